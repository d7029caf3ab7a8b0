namespace Quenmoor.Engine.Timing;

/// <summary>The current scene's clock, in seconds.</summary>
public static class Time
{
    /// <summary>The game time this frame took; 0 while paused.</summary>
    public static float Delta => Clock.Delta;

    public static float Now => (float)Clock.Now;

    public static float RealDelta => Clock.RealDelta;

    public static float RealNow => (float)Clock.RealNow;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static Clock Clock => Scene.Current.Clock;

    /// <inheritdoc cref="Clock.Delay"/>
    public static Task Delay(float realSeconds) => Clock.Delay(realSeconds);

    /// <summary>The share of the way to ease this frame, when closing in on a goal at <paramref name="rate"/> per second.</summary>
    public static float Easing(float rate) => Maths.Clamp01(Delta * rate);
}
