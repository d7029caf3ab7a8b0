namespace Quenmoor.Game.CampLife;

/// <summary>A branch or a stone in the field.</summary>
public sealed class Resource : Collectable
{
    public required ResourceCategory category;
    public float minScale = 1;
    public float maxScale = 1;

    public bool IsStockFull => IsStone ? ResourceManager.IsResourceStoneFulled : ResourceManager.IsResourceBranchFulled;

    protected override Template? PinTemplate => IsStone ? ResourceController.PinStoneTemplate : ResourceController.PinWoodTemplate;

    protected override bool IsWanted => !IsStockFull && MainController.IsPinVisible(IsStone ? PinKinds.Stone : PinKinds.Wood);

    private bool IsStone => category == ResourceCategory.Stone;
}
