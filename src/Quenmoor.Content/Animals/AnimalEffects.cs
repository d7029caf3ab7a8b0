/*
 * Builds three free-standing scene objects that carry only particle effects, for the caller to
 * place. Summon and Hearts stop by themselves, so what counts is the duration plus the longest
 * lifetime; Ripples sets no end and belongs on a swimming animal.
 */
namespace Quenmoor.Content.Animals;

/// <summary>What sparkles round a new animal, floats up from a petted one, and spreads from a swimmer.</summary>
internal static class AnimalEffects
{
    /// <summary>Stars that rise round the animal, timed to have died when its fade-in ends.</summary>
    public static SceneObject Summon() => new("Summon effect")
    {
        Components =
        {
            new ParticleEffect
            {
                // The last star is born at 1.8 seconds and lives 1.2 at most, so all are gone at
                // 3. The sparks below end at the same moment, 2.2 plus 0.8; change these numbers
                // together. Stars vanish by shrinking, as their alpha stays at one.
                Shape = ParticleShape.Star, Blend = ParticleBlend.Glowing, Tints = [Palette.Sun, Palette.Lamplight, Palette.Rose],
                Looping = false, Duration = 1.8f, Burst = 10, Rate = 11, Lifetime = (0.8f, 1.2f),
                Emitter = Emitter.Circle(0.5f), Speed = (0.3f, 0.9f), Velocity = new(0, 0.3f, 0), Gravity = -1, Drag = 1.2f,
                Size = (0.13f, 0.24f), SizeOverLife = [0, 1, 1, 0.8f, 0], AlphaOverLife = [1], Angle = (0, 72), Spin = (-160, 160),
            },
            new ParticleEffect
            {
                Shape = ParticleShape.Spark, Blend = ParticleBlend.Additive, Tints = [Palette.Snow, Palette.Lamplight],
                Looping = false, Duration = 2.2f, Rate = 24, Lifetime = (0.4f, 0.8f),
                Emitter = Emitter.Sphere(0.75f), Velocity = new(0, 0.4f, 0), Size = (0.12f, 0.26f), SizeOverLife = [0, 1, 0],
            },
        },
    };

    public static SceneObject Hearts() => new("Hearts")
    {
        Components =
        {
            new ParticleEffect
            {
                // Three hearts at once and five a second for two seconds make about thirteen. They
                // never shrink to nothing, so it is the alpha that takes them away.
                Shape = ParticleShape.Heart, Tints = [Colour.Hex(0xF2657F), Colour.Hex(0xFF8FA8), Colour.Hex(0xF0506A)],
                Looping = false, Duration = 2, Burst = 3, Rate = 5, Lifetime = (1.2f, 1.7f),
                Emitter = Emitter.Cone(radius: 0.35f, degrees: 38), Speed = (1.4f, 2), Drag = 1.4f, Gravity = -0.3f, Wander = 0.25f,
                Size = (0.2f, 0.34f), SizeOverLife = [0, 1.1f, 1, 1, 1, 0.8f], AlphaOverLife = [1, 1, 1, 1, 0], Angle = (-18, 18),
            },
        },
    };

    public static SceneObject Ripples(float bodyLength) => new("Ripples")
    {
        LocalPosition = new(0, 0.05f, 0),
        Components =
        {
            new ParticleEffect
            {
                // Rings stay in the world where they were shed, so they trail behind a moving
                // swimmer. At 1.5 a second and 1.8 seconds each, two or three show at a time,
                // growing from 0.6 to 1.9 body lengths.
                Shape = ParticleShape.Ring, Blend = ParticleBlend.Lit, FlatOnGround = true, InWorldSpace = true,
                Rate = 1.5f, Lifetime = 1.8f, Size = bodyLength, SizeOverLife = [0.6f, 1.4f, 1.9f], AlphaOverLife = [0, 0.45f, 0.2f, 0],
            },
        },
    };
}
