namespace Quenmoor.Game.Core;

// The bars, the notices and the small pieces of interface that every feature shares.
public sealed partial class MainController
{
    public BottomUI? bottomUI;
    public TopUI? topUI;
    public MissionUI? missionUI;
    public RestModeUI? restModeUI;
    public GuitarModeUI? guitarModeUI;
    public SummonAnimalUI? summonAnimalUI;
    public FirePlaceUI? firePlaceUI;
    public DialogueUI? dialogueUI;
    public BackBtnScreen? backBtnScreen;

    public Widget? indicator;

    public static BottomUI? BottomUI => Instance?.bottomUI;

    public static TopUI? TopUI => Instance?.topUI;

    public static MissionUI? MissionUI => Instance?.missionUI;

    public static FirePlaceUI? FirePlaceUI => Instance?.firePlaceUI;

    public static DialogueUI? DialogueUI => Instance?.dialogueUI;

    public static BackBtnScreen? BackBtnScreen => Instance?.backBtnScreen;

    /// <summary>Switched on while the player has to wait for a purchase or a claim.</summary>
    public static Widget? Indicator => Instance?.indicator;

    public static void ShowFadeMessage(string msg) => DialogueUI?.ShowFadeMessage(msg, ignoreIfActive: false);

    /// <summary>Shows or hides the bottom and the top bar together.</summary>
    public static void ActivateBottomUI(bool isActive, bool immediately = false)
    {
        foreach (var bar in (ReadOnlySpan<SlidingPanel?>)[BottomUI, TopUI])
        {
            if (immediately)
                bar?.OpenAtOnce(isActive);
            else
                bar?.OpenUI(isActive);
        }
    }

    public static void ActivateTutorialTopUI(int index) => TopUI?.TutorialUI(index);

    public static void ActivateTutorialBottomUI()
    {
        if (TutorialManager.TutorialBottomUIFilter is not BottomUIFilter.Disable and var filter)
            BottomUI?.TutorialUI(filter);
    }

    public static void DeactivateTutorialBottomUI() => BottomUI?.TutorialUI(BottomUIFilter.Disable);

    public static void ActivateRestModeUI(bool isActive) => Instance?.restModeUI?.OpenUI(isActive);

    public static void ActivateGuitarPlayModeUI(bool isActive) => Instance?.guitarModeUI?.OpenUI(isActive);

    public static void ActivateSummonAnimalUI(bool isActive, string animalName = "") =>
        Instance?.summonAnimalUI?.OpenUI(isActive, animalName);

    /// <summary>Offers the bag button in place of the main ones. The tutorial calls the drone itself.</summary>
    public static void EnableGarbageUI(bool isEnable)
    {
        if (!IsTutorial)
            BottomUI?.EnableGarbageBtn(isEnable);
    }
}
