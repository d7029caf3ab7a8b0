/*
 * Swells the icon to 1.2 times its size and back, 0.1 seconds each way.
 */
namespace Quenmoor.Game.Screens;

/// <summary>Lets a counter's icon pulse.</summary>
public sealed class ResourceEffect : Component
{
    private const float Swell = 1.2f;
    private const float HalfTime = 0.1f;

    public void AttractorEffect()
    {
        // Icons may land in quick succession, so each pulse starts from full size.
        Object.LocalScale = Vector3.One;
        Object.ScaleTo(Swell, HalfTime, Ease.InOutCubic).Then(() => Object.ScaleTo(1, HalfTime, Ease.InOutCubic));
    }
}
