namespace Quenmoor.Game.CampLife;

/// <summary>A branch or a stone in the field.</summary>
public sealed class Resource : Collectable
{
    public required ResourceCategory category;
    public float minScale = 1;
    public float maxScale = 1;

    public bool IsStockFull => IsStone ? ResourceManager.IsResourceStoneFulled : ResourceManager.IsResourceBranchFulled;

    protected override Template? PinTemplate => IsStone ? ResourceController.PinStoneTemplate : ResourceController.PinWoodTemplate;

    private bool IsStone => category == ResourceCategory.Stone;

    // What the tutorial asks for has to be found wherever it was dropped, as its garbage is.
    protected override bool IsWantedAt(float distance) =>
        (distance < ResourceController.pinDistance || TutorialManager.IsAskingFor(category)) && !IsStockFull
        && (IsStone ? ResourceController.isStonePinVisible : ResourceController.isWoodPinVisible);
}
