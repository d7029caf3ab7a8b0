namespace Quenmoor.Game.Screens;

/// <summary>Keeps a centred widget on exactly the square that a photo shows, whatever the window's shape.</summary>
public sealed class FocusFrame : Component
{
    public required Widget frame;

    /// <summary>Whether a point of the world would be in the picture.</summary>
    public bool Shows(Vector3 worldPoint) =>
        Camera.Main?.WorldToScreenPoint(worldPoint) is { Z: > 0 } shown && frame.ScreenRect.Contains(shown.AsVector2());

    protected override void OnEnable() => Fit();

    protected override void AfterUpdate() => Fit();

    private void Fit()
    {
        if (frame.Canvas is { } canvas)
            frame.Size = new Vector2(CaptureController.PhotoSideOn(canvas.CanvasRect.Size));
    }
}
