/*
 * Places a text on the canvas, then moves, scales and fades it together over one duration. The end
 * of the fade destroys the widget, so an instance serves a single text.
 */
namespace Quenmoor.Game.Screens;

/// <summary>A text that rises, swells and fades away.</summary>
public class TextPopupEffect : Component
{
    public required Label uiText;
    public float offsetY = 50;
    public float scale = 1.2f;
    public float duration = 1;

    /// <param name="position">A point of the canvas.</param>
    public void Activate(string text, Vector2 position) => Drift(text, position, offsetY, Ease.InOutCubic);

    protected void Drift(string text, Vector2 position, float distance, Ease ease)
    {
        var popup = (Widget)Object;
        uiText.Text = text;
        popup.CanvasPosition = position;
        // The goal is relative to LocalPosition, so the popup must already stand at its canvas
        // point.
        popup.MoveYTo(popup.LocalPosition.Y + distance, duration, ease);
        popup.ScaleTo(scale, duration);
        Tween.Value(popup, 1, 0, duration, alpha => popup.Alpha = alpha).Then(popup.Destroy);
    }
}
