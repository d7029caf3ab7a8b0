namespace Quenmoor.Game.CampLife;

/// <summary>A piece of garbage in the field.</summary>
public sealed class Garbage : Collectable
{
    public required GarbageCategory category;

    protected override Template? PinTemplate => GarbageController.PinWasteTemplate;

    protected override bool IsWanted => GarbageController.isGarbagePinVisible && GarbageController.RemainingGarbageCount > 0;
}
