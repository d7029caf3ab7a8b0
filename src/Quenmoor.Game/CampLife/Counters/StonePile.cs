namespace Quenmoor.Game.CampLife;

/// <summary>Shows the stock of stone.</summary>
public sealed class StonePile : Pile
{
    /// <summary>The pieces in the order in which they are stacked.</summary>
    public required SceneObject[] stonePile;

    protected override void Start()
    {
        ResourceManager.SetResourceStoneChangedListener(StoneCountChanged);

        // The pile is built with its camp, when the stock has already been announced.
        StoneCountChanged(ResourceManager.ResourceStone);
    }

    protected override void OnDestroy() => ResourceManager.RemoveResourceStoneChangedListener(StoneCountChanged);

    private void StoneCountChanged(int count) => Show(stonePile, count);
}
