/*
 * Brings in the next locked animal, closes in on it with the camera, saves the unlock and adds it
 * to the visitors. UnlockAnimal takes panning, zooming and the bottom bar from the player, and
 * FinishSummonAnimal must follow to end that state.
 */
namespace Quenmoor.Game.CampLife;

// A new animal's first arrival, shown in a close-up with a banner.
public sealed partial class SummonController
{
    private const float CloseUpDistance = 5;
    private const float PlayDistance = 10;

    private Action? onNextUnlock;

    /// <summary>Runs once, at the next unlock.</summary>
    public static Action? tutorialEvent
    {
        get => Instance?.onNextUnlock;
        set => Instance?.onNextUnlock = value;
    }

    public static void UnlockAnimal()
    {
        // When no animal is left to unlock, this returns before the callback, which stays stored
        // for later.
        if (Instance is not { } summons || AnimalManager.GetNextAnimal() is not { } template)
            return;

        tutorialEvent?.Invoke();
        tutorialEvent = null;

        var animal = template.Create(AnimalManager.LandMatesParent!);
        // The animal must exist first, since the effect is created on it; the end of its fade-in
        // destroys the effect.
        animal.SummonAnimal(summons.summonAnimalEffect.Create(animal.Object, animal.RendererCenter));
        BeginCloseUp(animal);
        AnimalManager.UnlockAnimal(animal.animalID);
        // The newcomer joins the end of the queue, so if it exceeds the limit the oldest visitor
        // leaves: with maxAnimals at 4, a fifth arrival sends off the first.
        summons.Welcome(animal);
    }

    /// <summary>Ends the close-up; the banner calls it when it closes.</summary>
    public static void FinishSummonAnimal()
    {
        if (!IsAlive)
            return;

        // The tutorial gets its own state and the top bar back, while the bottom bar stays as
        // BeginCloseUp left it.
        if (MainController.IsTutorial)
        {
            GameManager.RestoreGameState(GameState.Tutorial);
            MainController.TopUI?.OpenUI(true);
        }
        else
        {
            GameManager.RestoreGameState(GameState.Main);
            MainController.ActivateBottomUI(true);
        }

        MainController.SetCameraToAvatar();
        MainController.SetCameraPanning(true);
        MainController.SetCameraZooming(true, PlayDistance);
    }

    private static void BeginCloseUp(AnimalController animal)
    {
        GameManager.SetGameState(GameState.SummonAnimal);
        MainController.ActivateBottomUI(false);
        MainController.SetCameraTargetOffset(animal.Object.Get<Offset>());
        MainController.SetCameraPanning(false);
        MainController.SetCameraZooming(false, CloseUpDistance);
        MainController.ActivateSummonAnimalUI(true, animal.animalName);
    }
}
