namespace Quenmoor.Game.CampLife;

/// <summary>A piece of garbage in the field.</summary>
public sealed class Garbage : Collectable
{
    public required GarbageCategory category;

    protected override Template? PinTemplate => GarbageController.PinWasteTemplate;

    protected override bool IsWantedAt(float distance) =>
        distance < GarbageController.pinDistance && GarbageController.isGarbagePinVisible && GarbageController.RemainingGarbageCount > 0;
}
