namespace Quenmoor.Engine.Timing;

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a share <paramref name="t"/> of the time, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        float left = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * left * left * left,
            Ease.OutQuint => 1 - MathF.Pow(left, 5),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutBack => 1 - (Overshoot + 1) * left * left * left + Overshoot * left * left,
            _ => t,
        };
    }
}
