namespace Quenmoor.Content.Effects;

/// <summary>What a site shows while it is built and when it gains a level.</summary>
public static class BuildEffects
{
    /// <summary>A cloud of dust, thick enough to hide a part being swapped. It waits to be played, once for each hammer blow.</summary>
    public static Template Smoke { get; } = new(() => new("Building dust")
    {
        Components =
        {
            new ParticleEffect
            {
                Burst = 20,
                Looping = false,
                PlaysWhenEnabled = false,
                Shape = ParticleShape.Puff,
                Blend = ParticleBlend.Lit,
                Emitter = Emitter.Cone(radius: 0.7f, degrees: 70),
                Speed = new(1, 3.2f),
                Drag = 3,
                Gravity = -0.6f,
                Lifetime = new(0.6f, 0.85f),
                Size = new(0.55f, 1.1f),
                SizeOverLife = [0.4f, 1, 1, 0.45f],
                Angle = new(0, 360),
                Spin = new(-60, 60),
                Tints = [Palette.Snow, Palette.Canvas, Palette.Sand],
            },
        },
    });

    /// <summary>One metre across; it is scaled to whatever gained the level.</summary>
    public static Template LevelUp { get; } = new(() => new("Level-up")
    {
        Components =
        {
            new ParticleEffect
            {
                Rate = 3,
                Burst = 1,
                Looping = false,
                Shape = ParticleShape.Ring,
                FlatOnGround = true,
                Lifetime = 1,
                Size = 1.4f,
                SizeOverLife = [0.3f, 0.85f, 1],
                Tints = [Palette.Lamplight],
            },
            Sparkles(ParticleShape.Star, ParticleBlend.Unlit),
            Sparkles(ParticleShape.Spark, ParticleBlend.Additive),
        },
    });

    private static ParticleEffect Sparkles(ParticleShape shape, ParticleBlend blend) => new()
    {
        Rate = 18,
        Burst = 6,
        Duration = 1.4f,
        Looping = false,
        Shape = shape,
        Blend = blend,
        Emitter = Emitter.Cone(radius: 0.55f, degrees: 6),
        Speed = new(0.4f, 0.9f),
        Drag = 0.6f,
        Lifetime = new(0.9f, 1.4f),
        Size = new(0.06f, 0.13f),
        SizeOverLife = [0.2f, 1, 1, 0.3f],
        Spin = new(-120, 120),
        Tints = [Palette.Sun, Palette.Lamplight, Palette.Snow],
    };
}
