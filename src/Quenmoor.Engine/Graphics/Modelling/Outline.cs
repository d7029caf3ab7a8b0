/*
 * Cuts an outline by ear clipping: Anticlockwise settles the winding, and Triangles relies on it,
 * because its corner test accepts left turns only.
 */
namespace Quenmoor.Engine.Graphics;

/// <summary>Cuts a flat outline into triangles.</summary>
internal static class Outline
{
    public static List<Vector2> Anticlockwise(IEnumerable<Vector2> outline)
    {
        var points = outline.ToList();
        // The sum is twice the signed area, negative when clockwise: (0,0), (0,1), (1,0) gives -1
        // and is reversed.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Clips off, one by one, the corners that hold no other point.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(IEnumerable<Vector2> anticlockwise)
    {
        var left = anticlockwise.ToList();
        while (left.Count >= 3)
        {
            // If no corner passes, this falls back to corner 0, so the list still shrinks and the
            // loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((Vector2 A, Vector2 B, Vector2 C) t) =>
            IsLeft(t.A, t.B, t.C) && !left.Exists(point => IsLeft(t.A, t.B, point) && IsLeft(t.B, t.C, point) && IsLeft(t.C, t.A, point));
    }

    /// <summary>
    /// Strict, so a triangle's own corners never count as inside it.
    /// </summary>
    private static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 1e-9f;
}
