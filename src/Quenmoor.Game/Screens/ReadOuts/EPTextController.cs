namespace Quenmoor.Game.Screens;

/// <summary>Shows the environmental points in the short number form.</summary>
public sealed class EPTextController : ReadOut
{
    public required Label epText;

    // The balance reads below zero until it has loaded.
    public override void OnInit() => Show(Math.Max(PointManager.EPoint, 0));

    protected override void Subscribe() => PointManager.OnEPChanged += Show;

    protected override void Unsubscribe() => PointManager.OnEPChanged -= Show;

    private void Show(long total) => epText.Text = Util.GetNumericAlphabet(total);
}
