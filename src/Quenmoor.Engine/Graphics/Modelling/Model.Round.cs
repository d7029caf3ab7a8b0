using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Graphics;

// Shapes made of rings joined by facets.
public sealed partial class Model
{
    /// <summary>A tube thinner than a texel of the shadow map would cast a row of dashes.</summary>
    private const double ThinnestShadowRadius = 0.019;

    /// <summary>Narrows or widens to the radius <paramref name="top"/> when one is given.</summary>
    public Model Cylinder(
        Paint paint, double radius, double height, Triple at = default, Triple turn = default, double? top = null, int sides = 8) =>
        Lathe(paint, [(0, 0), (radius, 0), (top ?? radius, height), (0, height)], at, turn, sides);

    public Model Cone(Paint paint, double radius, double height, Triple at = default, Triple turn = default, int sides = 8) =>
        Lathe(paint, [(0, 0), (radius, 0), (0, height)], at, turn, sides);

    /// <summary>A sphere, or an egg when the radius is given as three.</summary>
    public Model Ball(Paint paint, Triple radius, Triple at = default, Triple turn = default, int sides = 8) =>
        Dome(paint, radius, at, turn, sides, fromLatitude: -90);

    /// <summary>The part of a ball above a latitude, closed underneath; by default its upper half.</summary>
    public Model Dome(Paint paint, Triple radius, Triple at = default, Triple turn = default, int sides = 8, double fromLatitude = 0)
    {
        int bands = Math.Max(2, (int)Math.Round(sides * (90 - fromLatitude) / 290));
        var profile = Enumerable.Range(0, bands + 1)
            .Select(band => double.SinCosPi(double.Lerp(fromLatitude, 90, (double)band / bands) / 180))
            .Select(angle => (angle.CosPi, angle.SinPi))
            .ToList();
        profile.Insert(0, (0, profile[0].SinPi));
        return Add(new Model().Lathe(paint, profile, sides: sides), at, turn, radius);
    }

    /// <summary>A ring lying flat.</summary>
    public Model Ring(Paint paint, double radius, double thickness, Triple at = default, Triple turn = default, int sides = 12)
    {
        const int Facets = 4;
        var profile = Enumerable.Range(0, Facets + 1).Select(i => double.SinCosPi(2.0 * i / Facets));
        return Lathe(paint, [.. profile.Select(angle => (radius + thickness * angle.CosPi, thickness * angle.SinPi))], at, turn, sides);
    }

    /// <summary>A profile turned round the upright. It runs up the outside (and down any inside); a radius of 0 closes an end.</summary>
    public Model Lathe(
        Paint paint, IReadOnlyList<(double Radius, double Y)> profile, Triple at = default, Triple turn = default, int sides = 8)
    {
        var rings = profile.Select(point =>
            Circle(sides).Select(c => new Vector3(c.X * (float)point.Radius, (float)point.Y, c.Y * (float)point.Radius)));
        return Add(Skinned(paint, rings), at, turn);
    }

    /// <summary>A round rod between two points, tapering to the radius <paramref name="end"/> when one is given.</summary>
    public Model Pole(Paint paint, Triple from, Triple to, double radius, double? end = null, int sides = 6) =>
        Tube(paint, [(from, radius), (to, end ?? radius)], sides);

    /// <summary>A thin line that hangs down by <paramref name="sag"/> in the middle.</summary>
    public Model Rope(Paint paint, Triple from, Triple to, double sag = 0, double radius = 0.012)
    {
        int pieces = sag == 0 ? 1 : 6;
        var points = Enumerable.Range(0, pieces + 1).Select(i => Hanging(from, to, sag, (double)i / pieces));
        return Tube(paint, [.. points.Select(point => (point, radius))], sides: 3);
    }

    /// <summary>The point a share <paramref name="t"/> along a hanging line.</summary>
    public static Triple Hanging(Triple from, Triple to, double sag, double t) =>
        Vector3.Lerp(from, to, (float)t) - Vector3.UnitY * (float)(4 * sag * t * (1 - t));

    /// <summary>A closed round body along a bent path, with a radius at each point: a branch, a tail, a limb.</summary>
    public Model Tube(Paint paint, IReadOnlyList<(Triple At, double Radius)> path, int sides = 6)
    {
        List<IEnumerable<Vector3>> rings = [Enumerable.Repeat(path[0].At.Vector, sides)];
        var across = Vector3.Zero;
        for (int i = 0; i < path.Count; i++)
        {
            var along = (path[Math.Min(i + 1, path.Count - 1)].At.Vector - path[Math.Max(i - 1, 0)].At).Normalised();

            // Each ring starts where the last one did, so the tube never twists.
            across = i == 0 ? Rotations.Look(along).Apply(Vector3.UnitX) : (across - along * Vector3.Dot(across, along)).Normalised();
            var (centre, x, z) = (path[i].At.Vector, across * (float)path[i].Radius, Vector3.Cross(across, along) * (float)path[i].Radius);
            rings.Add(Circle(sides).Select(c => centre + x * c.X + z * c.Y));
        }

        rings.Add(Enumerable.Repeat(path[^1].At.Vector, sides));
        var tube = Skinned(paint, rings);
        bool isThin = path.All(point => point.Radius < ThinnestShadowRadius);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(tube.vertices))
            vertex.IsThin = isThin;
        return Add(tube);
    }

    /// <summary>Facets between rings of equally many points, listed from the bottom up, each clockwise seen from above.</summary>
    public Model Loft(Paint paint, IEnumerable<IEnumerable<Vector3>> rings) => Add(Skinned(paint, rings));

    private static IEnumerable<Vector2> Circle(int sides) =>
        Enumerable.Range(0, sides).Select(i => float.SinCosPi((2f * i + 1) / sides)).Select(angle => new Vector2(angle.SinPi, angle.CosPi));

    private static Model Skinned(Paint paint, IEnumerable<IEnumerable<Vector3>> rings)
    {
        var model = new Model();
        Vector3[]? below = null;
        foreach (var above in rings.Select(ring => ring.ToArray()))
        {
            for (int i = 0; below is not null && i < above.Length; i++)
            {
                int next = (i + 1) % above.Length;
                model.Face(paint, below[i], below[next], above[next], above[i]);
            }

            below = above;
        }

        return model.Shaded(paint);
    }
}
