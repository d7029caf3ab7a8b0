namespace Quenmoor.Game.Building;

// While the tutorial runs, the field holds only what it has dropped there.
public sealed partial class Tutorial
{
    private const float DropInterval = 3;
    private const int MostHeld = 10;

    private TutorialResourceFilter filter;
    private float lastDropTime = float.NegativeInfinity;

    /// <summary>Whether a step under way wants pieces of this kind, which it then drops into the field.</summary>
    public bool IsAskingFor(ResourceCategory kind) => Step is { stepID: not TutorialSteps.End } && (kind, filter) is
        (ResourceCategory.Branch, TutorialResourceFilter.WoodOnly or TutorialResourceFilter.All)
        or (ResourceCategory.Stone, TutorialResourceFilter.StoneOnly or TutorialResourceFilter.All);

    private void SetDropResourceFilter(TutorialResourceFilter value) => filter = value;

    private void DropResources(float dropInterval, int maxAmount)
    {
        if (Time.Now - lastDropTime <= dropInterval)
            return;

        lastDropTime = Time.Now;
        if (filter is TutorialResourceFilter.WoodOnly or TutorialResourceFilter.All)
        {
            ResourceController.DropWoodImmediately(maxAmount);
            ShowPins(PinKinds.Wood);
        }

        if (filter is TutorialResourceFilter.StoneOnly or TutorialResourceFilter.All)
        {
            ResourceController.DropStoneImmediately(maxAmount);
            ShowPins(PinKinds.Stone);
        }
    }

    /// <summary>Except during a build or a rest, which hide the pins for their own view.</summary>
    private static void ShowPins(string kind)
    {
        if (IsInTheOpen)
            MainController.PinVisible(kind, true);
    }
}
