namespace Quenmoor.Content.World;

/// <summary>Rings that spread on the ground where the avatar is heading.</summary>
public static class TapCursorEffect
{
    /// <summary>Clears the grass's roots and the slope of the beach.</summary>
    private const float Lift = 0.06f;

    /// <summary>The rings; the cursor object takes their <see cref="Component.Object"/> as a child.</summary>
    public static ParticleEffect Create()
    {
        var effect = new SceneObject("Tap rings") { LocalPosition = new(0, Lift, 0) };
        effect.Add(new ParticleEffect
        {
            Burst = 1,
            Duration = 0.6f,
            Lifetime = 0.62f,
            Shape = ParticleShape.Disc,
            FlatOnGround = true,
            Size = 0.28f,
            SizeOverLife = [1, 0.7f, 1],
            ColourOverLife = [Palette.Coral],
            AlphaOverLife = [0.95f],
        });
        return effect.Add(new ParticleEffect
        {
            Burst = 1,
            Duration = 0.6f,
            Lifetime = 0.95f,
            Shape = ParticleShape.Ring,
            Size = 1.1f,
            SizeOverLife = [0.3f, 0.7f, 0.9f, 1],
            ColourOverLife = [Palette.Snow, Palette.Snow, Palette.Coral],
            AlphaOverLife = [1, 0.9f, 0],
        });
    }
}
