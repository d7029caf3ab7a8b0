namespace Quenmoor.Game.Core;

/// <summary>Mouse movement in the units the cameras are tuned in, the same at every window size.</summary>
public static class MouseAxes
{
    private const float UnitsPerScreenHeight = 32;
    private const float UnitsPerNotch = 0.3f;

    /// <summary>A hand that clicks is never quite still.</summary>
    private const float ClickSlack = 0.3f;

    public static float Wheel => OfWheel(Scene.Current.Input.Wheel);

    public static float OfWheel(float notches) => notches * UnitsPerNotch;

    public static Vector2 Of(Vector2 pixels) => pixels * UnitsPerScreenHeight / Scene.Current.Input.ScreenSize.Y;

    public static bool IsDrag(Vector2 pixels) => Of(pixels).Length() > ClickSlack;
}
