/*
 * Adds a sine-wave offset to the widget's vertical position in Animate.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>Nods up and down to catch the eye.</summary>
public sealed class Bobbing() : Widget("Bobbing")
{
    private const float Reach = 5;
    private const float NodsPerSecond = 1.3f;

    private float phase;
    private float lift;

    protected override void Animate(float seconds)
    {
        phase = (phase + seconds * NodsPerSecond) % 1;
        float next = Reach * MathF.Sin(phase * MathF.Tau);
        // Only the change since the last call is added, so moves made elsewhere survive.
        At += new Vector2(0, next - lift);
        lift = next;
    }
}
