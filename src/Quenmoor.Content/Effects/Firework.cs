/*
 * Makes a one-shot effect from two bursts of cloud and three rockets, each a streak that climbs
 * and then bursts into stars. The parts never signal to each other: delays alone keep them in
 * step. A rocket's stars wait for its own delay plus Climb, so they appear just as the streak dies
 * at its peak.
 */
namespace Quenmoor.Content.Effects;

/// <summary>Greets a new preset: a cloud hides its arrival, and stars burst above it. All is over when the swap ends.</summary>
public static class Firework
{
    /// <summary>
    /// Seconds from the ground to the peak. It sets the streak's speed, its lifetime and the extra
    /// delay of the stars, so all three change together.
    /// </summary>
    private const float Climb = 0.35f;

    /// <summary>
    /// The last stars start at 0.28 + 0.35 = 0.63 seconds and are gone by 0.63 + 0.85 = 1.48.
    /// Longer delays or lifetimes must still fit within the swap.
    /// </summary>
    public static Template Template { get; } = new(() => new("Firework")
    {
        Children =
        {
            new SceneObject("Cloud") { LocalPosition = new(0, 0.5f, 0), Components = { Cloud(delay: 0), Cloud(delay: 0.25f) } },
            Rocket(new(-4, 3, 1.5f), Palette.Rose, delay: 0),
            Rocket(new(4, 3.3f, 1.2f), Palette.Shallows, delay: 0.14f),
            Rocket(new(0, 5.2f, 0.5f), Palette.Sun, delay: 0.28f),
        },
    });

    /// <summary>
    /// The second cloud starts at 0.25 seconds, before the first one's puffs die at 0.5 to 0.7, so
    /// the cover has no gap and lasts until 0.75 at least.
    /// </summary>
    private static ParticleEffect Cloud(float delay) => new()
    {
        Delay = delay,
        Burst = 34,
        Looping = false,
        Shape = ParticleShape.Puff,
        Blend = ParticleBlend.Lit,
        Emitter = Emitter.Cone(radius: 2.6f, degrees: 55),
        Speed = new(1.5f, 6),
        Drag = 3.5f,
        Lifetime = new(0.5f, 0.7f),
        Size = new(1.5f, 2.4f),
        SizeOverLife = [0.4f, 1, 1.1f, 0.6f],
        Angle = new(0, 360),
        Spin = new(-50, 50),
        Tints = [Palette.Snow, Palette.Canvas],
    };

    /// <summary>
    /// The rocket starts on the ground right under its peak. Its speed is the height over Climb, so
    /// each takes the same time to rise: 3 / 0.35 is about 8.6, and 5.2 / 0.35 about 14.9. Drag or
    /// gravity on the streak would part it from its stars.
    /// </summary>
    private static SceneObject Rocket(Vector3 peak, Colour colour, float delay) => new("Rocket")
    {
        LocalPosition = peak with { Y = 0 },
        Components =
        {
            new ParticleEffect
            {
                Delay = delay,
                Burst = 1,
                Looping = false,
                Shape = ParticleShape.Streak,
                Blend = ParticleBlend.Additive,
                Speed = peak.Y / Climb,
                Lifetime = Climb,
                Size = 1,
                AlphaOverLife = [1],
                Tints = [Palette.Lamplight],
            },
        },
        Children =
        {
            new SceneObject("Burst")
            {
                // The rocket's own Y is 0, so this is the full height of the peak.
                LocalPosition = new(0, peak.Y, 0),
                Components =
                {
                    Stars(ParticleShape.Star, ParticleBlend.Unlit, colour, delay + Climb),
                    Stars(ParticleShape.Spark, ParticleBlend.Additive, Palette.Lamplight, delay + Climb),
                },
            },
        },
    };

    /// <summary>
    /// The delay is counted from the start of the whole effect, so the caller must already have
    /// added the climb.
    /// </summary>
    private static ParticleEffect Stars(ParticleShape shape, ParticleBlend blend, Colour colour, float delay) => new()
    {
        Delay = delay,
        Burst = 44,
        Looping = false,
        Shape = shape,
        Blend = blend,
        Emitter = Emitter.Sphere(radius: 0.1f),
        Speed = new(6.5f, 8),
        Drag = 4.5f,
        Gravity = 2.5f,
        Lifetime = new(0.65f, 0.85f),
        Size = new(0.2f, 0.36f),
        SizeOverLife = [0.5f, 1, 1, 0.3f],
        AlphaOverLife = [1, 1, 1, 0],
        Spin = new(-160, 160),
        Tints = [colour],
    };
}
