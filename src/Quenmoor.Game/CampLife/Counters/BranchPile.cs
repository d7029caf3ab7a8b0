namespace Quenmoor.Game.CampLife;

/// <summary>Shows the stock of wood.</summary>
public sealed class BranchPile : Pile
{
    /// <summary>The pieces in the order in which they are stacked.</summary>
    public required SceneObject[] branchPile;

    protected override void Start()
    {
        ResourceManager.SetResourceBranchChangedListener(BranchCountChanged);

        // The pile is built with its camp, when the stock has already been announced.
        BranchCountChanged(ResourceManager.ResourceWood);
    }

    protected override void OnDestroy() => ResourceManager.RemoveResourceBranchChangedListener(BranchCountChanged);

    private void BranchCountChanged(int count) => Show(branchPile, count);
}
