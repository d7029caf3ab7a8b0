namespace Quenmoor.Game.Screens;

/// <summary>
/// The one reader of the back key. Each press clicks the topmost button or backdrop marked with <see cref="BackKey"/> that a
/// click could reach, so one press leaves one screen, as its own way back does, whatever order the screens update in.
/// </summary>
public sealed class WayBack : Component
{
    /// <summary>What the back key would press now, if anything.</summary>
    public static Widget? Topmost() =>
        Canvas.Current?.Visible<Widget>().LastOrDefault(widget => widget.Get<BackKey>() is not null && widget.Canvas!.Reaches(widget));

    protected override void OnEnable() => Scene.InputReceived += Answer;

    protected override void OnDisable() => Scene.InputReceived -= Answer;

    private void Answer()
    {
        if (!Scene.Input.TakeKey(Key.Escape))
            return;

        // Bars that hid come back first, as they would for a touch; the back they hold answers the next press.
        if (!MainController.TryBringBarsBack() && Topmost() is { } back)
            back.Canvas!.Click(back);
    }
}
