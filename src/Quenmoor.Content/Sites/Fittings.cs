namespace Quenmoor.Content.Sites;

/// <summary>The working pieces of props: what can be clicked and used, what shines and what turns.</summary>
public static class Fittings
{
    /// <summary>The avatar stands this far before the middle of a seat when it sits down.</summary>
    private const float SeatReach = 0.3f;

    private const float SeatHeight = 0.9f;
    private const float SeatDepth = 0.6f;

    public static SceneObject Seat(Triple at, float yaw, float width)
    {
        var seat = Usable(ItemTags.Chair, new(width, SeatHeight, SeatDepth), Marker(SeatReach, yaw: 0));
        (seat.LocalPosition, seat.LocalRotation) = (at, Rotations.Yaw(yaw));
        return seat;
    }

    public static SceneObject Tap() => Usable(ItemTags.WaterJug, new(0.6f, 1.1f, 0.55f), Marker(distance: 0.7f, yaw: 180));

    public static SceneObject Guitar()
    {
        // The avatar takes the guitar's own object away, so the marker must not hang under it.
        var marker = Marker(distance: 0.7f, yaw: 0);
        var guitar = new SceneObject("Guitar")
        {
            Tag = ItemTags.Guitar,
            Layer = GameLayers.Item,
            LocalPosition = new(0, 0.11f, 0.14f),
            LocalAngles = new(-19, 0, 0),
            Components =
            {
                new MeshRenderer(GuitarModel.Mesh),
                new BoxCollider { centre = new(0, 0.4f, 0), size = new(0.55f, 0.95f, 0.4f) },
                new Item { reactPosition = marker },
            },
        };
        return new SceneObject("Guitar rest") { Children = { guitar, marker } };
    }

    public static SceneObject Lamp(Vector3 at, float range, float intensity) => new("Lamp")
    {
        LocalPosition = at,
        Components = { new Light { Colour = Palette.Lamplight.Mix(Palette.Coral, 0.3), Range = range, Intensity = intensity } },
    };

    /// <summary>Turns a rotor, modelled round the x axis, on a hub that points to the front.</summary>
    public static Func<SceneObject> Spinning(Prop rotor, Triple hub) => () =>
    {
        var blades = rotor.Create();
        return new SceneObject("Hub")
        {
            LocalPosition = hub,
            LocalAngles = new(0, -90, 0),
            Children = { blades },
            Components = { new RotationScript { rotatingObject = blades, rotationSpeed = 3 } },
        };
    };

    public static SceneObject Steam() => new("Steam")
    {
        LocalPosition = new(0, 0.75f, 0),
        Components =
        {
            new ParticleEffect
            {
                Rate = 3,
                Emitter = Emitter.Cone(radius: 0.55f, degrees: 8),
                Lifetime = (2, 3),
                Speed = (0.2f, 0.35f),
                Wander = 0.1f,
                Shape = ParticleShape.Soft,
                Blend = ParticleBlend.Lit,
                Size = (0.5f, 0.7f),
                SizeOverLife = [0.6f, 1.4f],
                AlphaOverLife = [0, 0.3f, 0.2f, 0],
            },
        },
    };

    private static SceneObject Marker(float distance, float yaw) =>
        new("React position") { LocalPosition = new(0, 0, distance), LocalRotation = Rotations.Yaw(yaw) };

    private static SceneObject Usable(string tag, Vector3 size, SceneObject marker) => new(tag)
    {
        Tag = tag,
        Layer = GameLayers.Item,
        Children = { marker },
        Components = { new BoxCollider { centre = new(0, size.Y / 2, 0), size = size }, new Item { reactPosition = marker } },
    };
}
