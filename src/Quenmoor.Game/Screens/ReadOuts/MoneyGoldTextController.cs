namespace Quenmoor.Game.Screens;

/// <summary>Shows the gold in the short number form.</summary>
public sealed class MoneyGoldTextController : ReadOut
{
    public required Label goldText;

    // The balance reads below zero until it has loaded.
    public override void OnInit() => Show(Math.Max(PointManager.Gold, 0));

    protected override void Subscribe() => PointManager.OnGoldChanged += Show;

    protected override void Unsubscribe() => PointManager.OnGoldChanged -= Show;

    private void Show(long total) => goldText.Text = Util.GetNumericAlphabet(total);
}
