namespace Quenmoor.Content.Layouts;

/// <summary>Pale rays that turn slowly behind something on offer.</summary>
public sealed class Sunburst(float size) : Icon("sunburst", size)
{
    private const float DegreesPerSecond = 6;

    protected override void Animate(float seconds) => Angle = (Angle - DegreesPerSecond * seconds) % 360;
}
