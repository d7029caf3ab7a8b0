/*
 * Builds a 20-facet ball from five wedges of four triangles, then splits each facet in four for an
 * 80-facet one.
 */
namespace Quenmoor.Engine.Graphics;

/// <summary>The evenly spread triangles of a unit ball.</summary>
internal static class Icosphere
{
    public static readonly (Vector3 A, Vector3 B, Vector3 C)[] Coarse = [.. Enumerable.Range(0, 5).SelectMany(Wedge)];

    /// <summary>
    /// Must stay below Coarse, since static fields initialise in textual order.
    /// </summary>
    public static readonly (Vector3 A, Vector3 B, Vector3 C)[] Fine = [.. Coarse.SelectMany(Quarter)];

    private static (Vector3, Vector3, Vector3)[] Wedge(int index)
    {
        Vector3 a = Corner(2 * index), b = Corner(2 * index + 1), c = Corner(2 * index + 2), d = Corner(2 * index + 3);
        return [(a, c, Vector3.UnitY), (a, b, c), (b, d, c), (d, b, -Vector3.UnitY)];
    }

    /// <summary>The ten corners between the poles zigzag round the middle.</summary>
    private static Vector3 Corner(int index)
    {
        // Steps of 36 degrees; the remainder makes the last wedge's corners 10 and 11 exactly 0
        // and 1, closing the seam.
        var (sin, cos) = float.SinCosPi(index % 10 / 5f);
        return Vector3.Normalize(new(sin, index % 2 == 0 ? 0.5f : -0.5f, cos));
    }

    private static (Vector3, Vector3, Vector3)[] Quarter((Vector3 A, Vector3 B, Vector3 C) t)
    {
        // Normalising lifts the midpoints onto the ball; otherwise the facets would stay flat.
        Vector3 ab = Vector3.Normalize(t.A + t.B), bc = Vector3.Normalize(t.B + t.C), ca = Vector3.Normalize(t.C + t.A);
        return [(t.A, ab, ca), (ab, t.B, bc), (ca, bc, t.C), (ab, bc, ca)];
    }
}
