namespace Quenmoor.Content.Layouts;

/// <summary>A ring that turns while the player waits, also when the game is paused.</summary>
public sealed class Spinner : Icon
{
    private const float DegreesPerSecond = 400;

    public Spinner(float size) : base("spinner", size) => Tint = Theme.Green;

    protected override void Animate(float seconds) => Angle = (Angle - DegreesPerSecond * seconds) % 360;
}
