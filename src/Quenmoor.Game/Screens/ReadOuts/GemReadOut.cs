/*
 * Passes the gem balance to the subclass's UpdateUI, once on each showing and again whenever
 * OnGemChanged fires in between.
 */
namespace Quenmoor.Game.Screens;

/// <summary>Something that follows the player's gems.</summary>
public abstract class GemReadOut : ReadOut
{
    public abstract void UpdateUI(long gem);

    public override void OnInit() => UpdateUI(PointManager.Gem);

    protected override void Subscribe() => PointManager.OnGemChanged += UpdateUI;

    protected override void Unsubscribe() => PointManager.OnGemChanged -= UpdateUI;
}
