namespace Quenmoor.Game.Building;

// While the tutorial runs, the field holds only what it has dropped there.
public sealed partial class Tutorial
{
    private const float DropInterval = 3;
    private const int MostHeld = 10;

    private TutorialResourceFilter filter;
    private float lastDropTime = float.NegativeInfinity;

    private static void ShowResourcePins(bool isOn)
    {
        ResourceController.ActivateWoodPinIcons(isOn);
        ResourceController.ActivateStonePinIcons(isOn);
    }

    private void DropResources()
    {
        if (Time.Now - lastDropTime <= DropInterval)
            return;

        lastDropTime = Time.Now;
        if (filter is TutorialResourceFilter.WoodOnly or TutorialResourceFilter.All)
            Drop(ResourceController.DropWoodImmediately, PinKinds.Wood);
        if (filter is TutorialResourceFilter.StoneOnly or TutorialResourceFilter.All)
            Drop(ResourceController.DropStoneImmediately, PinKinds.Stone);
    }

    private static void Drop(Action<int> drop, string pins)
    {
        drop(MostHeld);

        // A build or a rest has hidden the pins for its own view.
        if (IsInTheOpen)
            MainController.PinVisible(pins, true);
    }
}
