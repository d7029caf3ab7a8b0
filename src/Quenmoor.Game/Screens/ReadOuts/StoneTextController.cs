/*
 * Writes the stone stock over its capacity on each showing and on each call of the listener.
 */
namespace Quenmoor.Game.Screens;

/// <summary>Shows the stone stock against what the camp can hold.</summary>
public sealed class StoneTextController : ReadOut
{
    public required Label stoneText;

    public override void OnInit() => OnInitCount();

    /// <summary>
    /// The listener brings only the stock; Show reads the capacity afresh, so calling this also
    /// picks up a changed capacity.
    /// </summary>
    public void OnInitCount() => Show(ResourceManager.ResourceStone);

    protected override void Subscribe() => ResourceManager.SetResourceStoneChangedListener(Show);

    protected override void Unsubscribe() => ResourceManager.RemoveResourceStoneChangedListener(Show);

    private void Show(int count) => stoneText.Text = $"{count}/{ResourceManager.ResourceStoneCapacity}";
}
