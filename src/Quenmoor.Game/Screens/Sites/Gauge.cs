namespace Quenmoor.Game.Screens;

/// <summary>A bar that shows so many steps of so many.</summary>
public sealed class Gauge : Component
{
    public required Card guageImage;

    public void SetValue(int numerator, int denominator) => guageImage.Fill = (float)numerator / denominator;

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
