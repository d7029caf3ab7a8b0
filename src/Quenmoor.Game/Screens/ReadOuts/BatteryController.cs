namespace Quenmoor.Game.Screens;

/// <summary>The phone battery's gauge and percentage.</summary>
public sealed class BatteryController : ReadOut
{
    private const float OutShare = 0.1f;
    private const float WarningShare = 0.5f;

    public required Card batteryGuage;
    public required Label batteryText;
    public Colour stableColor_100;
    public Colour warningColor_50;
    public Colour outColor_10;

    private int? shownPercent;

    public override void OnInit() => BatteryChanged(BatteryManager.Share);

    /// <param name="remain">The share that is left, from 0 to 1. It arrives every frame while the battery charges or drains.</param>
    public void BatteryChanged(float remain)
    {
        batteryGuage.Fill = remain;
        batteryGuage.Colour = remain < OutShare ? outColor_10 : remain < WarningShare ? warningColor_50 : stableColor_100;

        int percent = (int)MathF.Round(remain * 100, MidpointRounding.AwayFromZero);
        if (percent != shownPercent)
            batteryText.Text = $"{percent}%";
        shownPercent = percent;
    }

    protected override void Subscribe() => BatteryManager.AddBatteryChangedListener(BatteryChanged);

    protected override void Unsubscribe() => BatteryManager.RemoveBatteryChangedListener(BatteryChanged);
}
