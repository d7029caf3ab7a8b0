/*
 * Writes the wood stock over its capacity, following the listener that ResourceManager names after
 * branches.
 */
namespace Quenmoor.Game.Screens;

/// <summary>Shows the wood stock against what the camp can hold.</summary>
public sealed class WoodTextController : ReadOut
{
    public required Label woodText;

    public override void OnInit() => OnInitCount();

    /// <summary>
    /// Redraws from the current stock and capacity, for when the capacity changed but the stock did
    /// not.
    /// </summary>
    public void OnInitCount() => Show(ResourceManager.ResourceWood);

    protected override void Subscribe() => ResourceManager.SetResourceBranchChangedListener(Show);

    protected override void Unsubscribe() => ResourceManager.RemoveResourceBranchChangedListener(Show);

    private void Show(int count) => woodText.Text = $"{count}/{ResourceManager.ResourceWoodCapacity}";
}
