namespace Quenmoor.Engine.Graphics;

/// <summary>Where particles are born and which way they set out, in the effect's own space.</summary>
public sealed class Emitter
{
    private readonly Func<Random, (Vector3 Position, Vector3 Direction)> draw;

    private Emitter(Func<Random, (Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>At the origin, going up.</summary>
    public static Emitter Point { get; } = Cone(radius: 0, degrees: 0);

    /// <summary>On a level disc, going up and fanning out by up to <paramref name="degrees"/>.</summary>
    public static Emitter Cone(float radius, float degrees) => new(random =>
    {
        var (outward, reach) = (Level(random), MathF.Sqrt(random.NextSingle()));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) * reach);
        return (outward * radius * reach, outward * sin + Vector3.UnitY * cos);
    });

    /// <summary>Inside a ball, going outward.</summary>
    public static Emitter Sphere(float radius) => new(random =>
    {
        float height = random.NextSingle() * 2 - 1;
        var outward = Level(random) * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
        return (outward * radius * MathF.Cbrt(random.NextSingle()), outward);
    });

    /// <summary>On the rim of a level circle, going outward.</summary>
    public static Emitter Circle(float radius) => new(random =>
    {
        var outward = Level(random);
        return (outward * radius, outward);
    });

    /// <summary>Inside a box round the origin, going up.</summary>
    public static Emitter Box(Vector3 size) => new(random =>
        ((new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * size, Vector3.UnitY));

    public (Vector3 Position, Vector3 Direction) Draw(Random random) => draw(random);

    private static Vector3 Level(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(sin, 0, cos);
    }
}
