namespace Quenmoor.Game.CampLife;

/// <summary>A piece of garbage in the field.</summary>
public sealed class Garbage : Collectable
{
    public required GarbageCategory category;

    protected override Template? PinTemplate => GarbageController.PinWasteTemplate;

    // The tutorial needs every piece that it drops, so there the pins show from afar.
    protected override bool IsWantedAt(float distance) =>
        (distance < GarbageController.pinDistance || MainController.IsTutorial)
        && GarbageController.isGarbagePinVisible
        && GarbageController.RemainingGarbageCount > 0;
}
