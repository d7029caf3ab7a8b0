namespace Quenmoor.Game.Screens;

/// <summary>The top bar, which carries the read-outs.</summary>
public sealed class TopUI : SlidingPanel
{
    /// <summary>The look in which only the counters show.</summary>
    public const int TutorialLook = -1;

    /// <summary>The profile card.</summary>
    public required Widget layout1;

    /// <summary>The clock.</summary>
    public required Widget left1V;

    public required Widget batteryLevel;

    private Vector2 batteryDefaultPosition;

    protected override bool IsShownAtStart => isInitEnable && GameManager.State != GameState.Title;

    /// <summary>Takes <see cref="TutorialLook"/>, or for any other index the full look, and opens the bar.</summary>
    public void TutorialUI(int index)
    {
        layout1.Active = left1V.Active = batteryLevel.Active = index != TutorialLook;
        if (!WillBeOpen)
            OpenUI(true);
    }

    public void ResetBatteryPosition() => batteryLevel.At = batteryDefaultPosition;

    protected override void Wake() => batteryDefaultPosition = batteryLevel.At;
}
