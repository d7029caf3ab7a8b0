/*
 * Builds a fire as one tree: an outer object with the collider, the item and the controllers, and
 * beneath it the flames, a heart of solid tongues, the embers and the light. It starts unlit, with
 * the flames at scale zero and the light at intensity zero. FirePlaceController is handed the
 * flames, embers, light and sound. FlameDance reads the flames' scale and whether they play, and
 * from these drives the heart and the smoke.
 */
namespace Quenmoor.Content.Effects;

/// <summary>A fire that can be clicked and fed, for any hearth to hold: flames, embers, smoke, light and crackle.</summary>
public static class Campfire
{
    /// <summary>
    /// One in the middle and four round it, a quarter turn apart. A sixth would land on the second,
    /// since CreateTongue steps by 90 degrees.
    /// </summary>
    private const int TongueCount = 5;

    /// <summary>
    /// These three run from the fire's base to its tips, and are shared by the solid tongues, the
    /// flames and the embers.
    /// </summary>
    private static readonly Colour Core = Colour.Hex(0xFFE9A0);
    private static readonly Colour Blaze = Colour.Hex(0xFFB02E);
    private static readonly Colour Tip = Colour.Hex(0xF2602A);

    /// <summary>A drop with a curl, which licks from side to side as it turns.</summary>
    private static readonly Lazy<Mesh> Tongue = new(() => new Model()
        .Tube(Core,
        [
            ((0, -0.07, 0), 0.06), ((0, 0, 0), 0.11), ((0, 0.1, 0), 0.125), ((0.02, 0.21, 0), 0.1),
            ((0.02, 0.32, 0), 0.058), ((-0.01, 0.42, 0), 0.026), ((-0.02, 0.54, 0), 0.001),
        ], sides: 6)
        .Graded(Blaze, noneAt: -0.04, fullAt: 0.2)
        .Graded(Tip, noneAt: 0.16, fullAt: 0.5)
        .ToMesh());

    /// <param name="height">Of the bed that it burns on.</param>
    public static SceneObject Create(float height)
    {
        // The X scale is the fire's size as FlameDance reads it: at zero the heart stays hidden.
        var flames = new SceneObject("Flames") { LocalPosition = new(0, height + 0.12f, 0), LocalScale = Vector3.Zero }.Add(Flames());
        var embers = new SceneObject("Embers") { LocalPosition = new(0, height + 0.3f, 0) }.Add(Embers());
        var light = new SceneObject("Firelight") { LocalPosition = new(0, height + 0.7f, 0) }
            .Add(new Light { Colour = Blaze.Mix(Tip, 0.55).Lighter(0.24), Intensity = 0, Flicker = 1 });
        var crackle = new AudioSource
        {
            Clip = SoundBank.Fire,
            Loop = true,
            PlayOnEnable = true,
            SpatialBlend = 1,
            MinDistance = 3,
            MaxDistance = 16
        };

        // As a child of the flames, the smoke rises from a point that follows their scale: at 0.5
        // it starts 0.45 above them, not 0.9.
        var smoke = flames.Object.Add(new SceneObject("Smoke") { LocalPosition = new(0, 0.9f, 0) }).Add(Smoke());
        // A sibling of the flames, not a child, because FlameDance gives it a scale of its own.
        // Flames at 0.2 make a heart of 0.2 to the power 0.4, about 0.53; beneath the flames that
        // would shrink again to about 0.1.
        var heart = new SceneObject("Heart") { Active = false, LocalPosition = flames.Object.LocalPosition };
        // The middle tongue must go in first, and nothing but tongues may be added, since
        // FlameDance enlarges child 0 and spins every child.
        for (int i = 0; i < TongueCount; i++)
            heart.Add(CreateTongue(i));

        // The collider stands on the ground and ends 0.6 above the bed: a height of 0.2 gives a
        // box 0.8 tall, centred at 0.4.
        return new SceneObject("Fire")
        {
            Tag = ItemTags.FirePlace,
            Layer = GameLayers.Item,
            Children = { flames.Object, heart, embers.Object, light.Object },
            Components =
            {
                new BoxCollider { centre = new(0, (height + 0.6f) / 2, 0), size = new(1.15f, height + 0.6f, 1.15f) },
                new Item(),
                crackle,
                new FlameDance { flames = flames, smoke = smoke, heart = heart },
                new FirePlaceController { fireParticle = flames, emberParticle = embers, fireLight = light, fireSound = crackle,
                    maxRange = 4 },
            },
        };
    }

    /// <summary>
    /// Only the position set here lasts; FlameDance overwrites the scale and the angles while the
    /// heart is shown.
    /// </summary>
    private static SceneObject CreateTongue(int index) => new("Tongue")
    {
        LocalPosition = Places.Polar(index == 0 ? 0 : 0.14, 90 * index),
        Components = { new MeshRenderer { Material = new() { Kind = MaterialKind.Unlit }, CastsShadow = false }.AddPart(Tongue) },
    };

    /// <summary>
    /// At 20 a second, each living 0.55 to 0.9 seconds, about 11 to 18 flames are in the air at
    /// once.
    /// </summary>
    private static ParticleEffect Flames() => new()
    {
        PlaysWhenEnabled = false,
        Rate = 20,
        Emitter = Emitter.Cone(radius: 0.2f, degrees: -7),
        Lifetime = (0.55f, 0.9f),
        Speed = (0.6f, 0.9f),
        Gravity = -0.9f,
        Wander = 0.12f,
        Shape = ParticleShape.Flame,
        Blend = ParticleBlend.Glowing,
        Size = (0.36f, 0.52f),
        SizeOverLife = [0.7f, 1, 0.55f, 0.15f],
        ColourOverLife = [Core, Blaze, Blaze.Mix(Tip, 0.6), Tip],
        AlphaOverLife = [0, 1, 1, 0.8f, 0],
        Angle = (-10, 10),
    };

    private static ParticleEffect Embers() => new()
    {
        PlaysWhenEnabled = false,
        Rate = 6,
        Emitter = Emitter.Cone(radius: 0.15f, degrees: 20),
        Lifetime = (1.2f, 2.4f),
        Speed = (0.6f, 1.2f),
        Drag = 0.3f,
        Wander = 0.35f,
        Shape = ParticleShape.Disc,
        Blend = ParticleBlend.Glowing,
        Size = (0.02f, 0.04f),
        SizeOverLife = [1, 1, 0.3f],
        ColourOverLife = [Core, Blaze, Tip],
    };

    /// <summary>
    /// Emission starts off, and FlameDance then sets it from flames.IsPlaying, so smoke is made
    /// only while the flames play. Three puffs a second, living 3 to 4 seconds, keep about 9 to 12
    /// in the air.
    /// </summary>
    private static ParticleEffect Smoke() => new()
    {
        Rate = 3,
        EmissionEnabled = false,
        Emitter = Emitter.Cone(radius: 0.08f, degrees: 8),
        Lifetime = (3, 4),
        Speed = (0.5f, 0.7f),
        Velocity = new(0.1f, 0, 0),
        Wander = 0.12f,
        Shape = ParticleShape.Soft,
        Blend = ParticleBlend.Lit,
        Size = (0.5f, 0.7f),
        SizeOverLife = [0.5f, 1.3f, 2.2f],
        ColourOverLife = [Palette.Lamplight, Palette.Canvas],
        AlphaOverLife = [0, 0.24f, 0.26f, 0.12f, 0],
    };
}
