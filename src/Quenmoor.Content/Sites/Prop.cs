using System.Collections.Immutable;

namespace Quenmoor.Content.Sites;

/// <summary>
/// Something that can stand in the camp: its shape, the ground it takes up, and what it can do. Its front is +z.
/// A prop never changes, and its meshes are built once, when they are first drawn or measured.
/// </summary>
public sealed record Prop(string Name)
{
    /// <summary>From this far, a wire of a couple of centimetres is a fine line in the picture.</summary>
    private const float SlenderClearance = 4.5f;

    /// <summary>The first is the one that the avatar works at.</summary>
    public ImmutableList<Footprint> Footprints { get; private init; } = [];

    /// <summary>What its picture shows, for a prop so spread out that the whole would be too small to tell.</summary>
    public Bounds? Closeup { get; init; }

    private ImmutableList<Shape> Shapes { get; init; } = [];

    /// <summary>The fading shapes given so far, which carry those that follow.</summary>
    private Lazy<Mesh>[] Supports { get; init; } = [];

    private ImmutableList<Func<SceneObject>> Extras { get; init; } = [];

    private Func<SceneObject>? Lamp { get; init; }

    private bool Glows { get; init; }

    public Prop Shaped(Action<Model> build) => this with { Shapes = Shapes.Add(new(Deferred(build), Fades: false, FadesWith: [])) };

    /// <summary>A shape large enough to hide the avatar, such as a crown, a canopy or a hut. It turns see-through when it does.</summary>
    public Prop Fading(Action<Model> build)
    {
        var mesh = Deferred(build);
        return this with { Shapes = Shapes.Add(new(mesh, Fades: true, Supports)), Supports = [.. Supports, mesh] };
    }

    /// <summary>
    /// Lines strung between posts. They fade when they hide the avatar, and also as the lens comes near: closer than a few steps, a
    /// wire would draw as a bar across the picture.
    /// </summary>
    public Prop Slender(Action<Model> build) =>
        this with { Shapes = Shapes.Add(new(Deferred(build), Fades: true, FadesWith: [], SlenderClearance)) };

    /// <summary>A slight shape, such as poles or lanterns, that turns see-through only with the fading shapes before it.</summary>
    public Prop Attached(Action<Model> build) => this with { Shapes = Shapes.Add(new(Deferred(build), Fades: false, Supports)) };

    /// <summary>It is built onto another prop and measured from the same point, so its later shapes fade when that one does.</summary>
    public Prop BuiltOnto(Prop host) => this with { Supports = host.Supports };

    public Prop Blocking(double width, double depth, double x = 0, double z = 0) =>
        this with { Footprints = Footprints.Add(new((Triple)(x, 0, z), (float)width, (float)depth)) };

    public Prop BlockingRound(double radius, double x = 0, double z = 0) =>
        this with { Footprints = Footprints.Add(new((Triple)(x, 0, z), 2 * (float)radius, 2 * (float)radius, IsRound: true)) };

    /// <summary>Its lamps and windows shine at night.</summary>
    public Prop Glowing() => this with { Glows = true };

    /// <summary>It shines at night and lights what is near, which costs far more than a glow.</summary>
    public Prop Lighting(Triple at, double range, double intensity = 0.8) =>
        Glowing() with { Lamp = () => Fittings.Lamp(at, (float)range, (float)intensity) };

    /// <summary>A place to sit, with the middle of the seat over x and z.</summary>
    public Prop Seat(double width, double x = 0, double z = 0, double yaw = 0)
    {
        // Only the back half blocks the way, so that the avatar can walk right up to the seat's edge.
        const double BlockedDepth = 0.45;
        var behind = Places.Polar(-BlockedDepth / 2, yaw).Vector;
        return Blocking(width, BlockedDepth, x, z + behind.Z).With(() => Fittings.Seat((x, 0, z), (float)yaw, (float)width));
    }

    /// <summary>A fire that can be fed burns in its middle.</summary>
    public Prop Burning(double height) => With(() => Campfire.Create((float)height));

    public Prop With(Func<SceneObject> fitting) => this with { Extras = Extras.Add(fitting) };

    public SceneObject Create()
    {
        var prop = new SceneObject(Name);
        var byDay = prop.Add(CreateLook(glow: 0));
        if (Glows)
        {
            var byNight = prop.Add(CreateLook(glow: 1));
            byNight.Active = false;
            if (Lamp is not null)
                byNight.Add(Lamp());
            prop.Add(new GarlandController { turnedOn = true, DayGarland = byDay, NightGarland = byNight });
        }

        Footprints.ForEach(footprint => prop.Add(footprint.CreateObstacle()));
        Extras.ForEach(fitting => prop.Add(fitting()));
        return prop;
    }

    private static Lazy<Mesh> Deferred(Action<Model> build) => new(() => new Model().Group(default, default, build).ToMesh());

    private SceneObject CreateLook(float glow)
    {
        var look = new SceneObject("Look");
        foreach (var (mesh, fades, supports, clearance) in Shapes)
        {
            look.Add(new MeshRenderer
            {
                Material = new() { Glow = glow },
                FadesWhenInTheWay = fades,
                FadesWith = supports,
                LensClearance = clearance,
            }.AddPart(mesh));
        }
        return look;
    }

    private sealed record Shape(Lazy<Mesh> Mesh, bool Fades, Lazy<Mesh>[] FadesWith, float LensClearance = 0);
}
