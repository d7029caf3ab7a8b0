namespace Quenmoor.Game.Screens;

/// <summary>How windows come and go: they grow from small while the backdrop darkens.</summary>
public static class Pop
{
    public const float Seconds = 0.3f;
    public const float SmallScale = 0.6f;
    public const float DimAlpha = 0.45f;

    extension(Widget widget)
    {
        /// <summary>Grows to its full size, and takes no clicks until it is there: they were meant for what stood there before.</summary>
        public Tween PopIn()
        {
            widget.LocalScale = new Vector3(SmallScale);
            widget.IsLocked = true;
            widget.Canvas?.NoteChange();
            return widget.ScaleTo(1, Seconds, Ease.OutQuad).Then(() => widget.IsLocked = false);
        }

        public Tween PopOut(float toScale, float seconds)
        {
            widget.LocalScale = Vector3.One;
            widget.Canvas?.NoteChange();
            return widget.ScaleTo(toScale, seconds, Ease.InQuad);
        }

        public Tween DimIn() => Fade(widget, 0, DimAlpha);

        public Tween DimOut() => Fade(widget, DimAlpha, 0);
    }

    private static Tween Fade(Widget backdrop, float from, float to)
    {
        backdrop.Alpha = from;
        return Tween.Value(backdrop, from, to, Seconds, alpha => backdrop.Alpha = alpha, Ease.OutQuad);
    }
}
