/*
 * Keeps two particle emitters near what the camera sees, so that rain need not cover the whole
 * map. Create puts this component and the drops on one object and the splashes on a child, then
 * hands out the drops. Update copies their emission switch to the splashes and moves both
 * emitters.
 */
namespace Quenmoor.Content.World;

/// <summary>Rain falls only where it is seen: drops just before the camera, and splashes on the ground that it looks at.</summary>
public sealed class RainEffect : Component
{
    private const float DropsAhead = 7;
    private const float DropsAbove = 3;
    private const float SplashHeight = 0.03f;

    private static readonly Colour Water = Colour.Hex(0xD4E8F8);

    private readonly ParticleEffect drops = new()
    {
        EmissionEnabled = false,
        Rate = 1900,
        Emitter = Emitter.Box(new(18, 6, 18)),
        InWorldSpace = true,
        Lifetime = 0.95f,
        Velocity = new(1.6f, -13, 0.4f),
        Shape = ParticleShape.Streak,
        Size = (0.4f, 0.7f),
        ColourOverLife = [Water],
        AlphaOverLife = [0, 0.65f, 0.65f, 0.65f, 0.65f, 0],
    };

    private readonly ParticleEffect splashes = new()
    {
        EmissionEnabled = false,
        Rate = 340,
        Emitter = Emitter.Cone(radius: 9, degrees: 0),
        InWorldSpace = true,
        Lifetime = 0.4f,
        Shape = ParticleShape.Ring,
        FlatOnGround = true,
        Size = (0.2f, 0.36f),
        SizeOverLife = [0.2f, 0.75f, 1],
        ColourOverLife = [Water],
        AlphaOverLife = [0.8f, 0.5f, 0],
    };

    /// <summary>The drops, whose emission is the rain's switch. Their <see cref="Component.Object"/> goes into the scene.</summary>
    public static ParticleEffect Create()
    {
        var rain = new RainEffect();
        var cloud = new SceneObject("Rain") { Components = { rain } };
        // Splashes need an object of their own, since they follow the ground in view while the
        // drops follow the camera.
        cloud.Add(new SceneObject("Splashes")).Add(rain.splashes);
        return cloud.Add(rain.drops);
    }

    protected override void Update()
    {
        // Copied before the early return, or the splashes would go on after the drops are switched
        // off.
        splashes.EmissionEnabled = drops.EmissionEnabled;
        if (!drops.EmissionEnabled || Camera.Main is not { } camera) return;

        var focus = camera.View.Focus;
        // Moving this object carries its child along, so the splashes must be placed afterwards.
        // Particles live in world space and do not jump with the emitters.
        Object.Position = camera.Object.Position + camera.Object.Forward * DropsAhead + Vector3.UnitY * DropsAbove;
        splashes.Object.Position = focus with { Y = Map.SurfaceHeight(focus.X, focus.Z) + SplashHeight };
    }
}
