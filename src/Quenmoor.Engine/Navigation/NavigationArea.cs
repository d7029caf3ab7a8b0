namespace Quenmoor.Engine.Navigation;

/// <summary>
/// A named stretch of ground or water, cut along a grid of tiles into convex pieces. It never changes, so scenes can share one.
/// </summary>
public sealed class NavigationArea
{
    internal const float TileSize = 2;

    /// <param name="name">What queries call the area.</param>
    /// <param name="outline">The area's border as (x, z) points, in either winding.</param>
    /// <param name="height">The height of its surface at (x, z).</param>
    public NavigationArea(string name, Vector2[] outline, Func<float, float, float> height)
    {
        Name = name;
        Height = height;
        Origin = outline.Aggregate(Vector2.Min);
        var size = outline.Aggregate(Vector2.Max) - Origin;
        Columns = (int)MathF.Ceiling(size.X / TileSize);
        Rows = (int)MathF.Ceiling(size.Y / TileSize);
        Tiles = new ConvexPolygon[Columns * Rows][];
        for (int tile = 0; tile < Tiles.Length; tile++) Tiles[tile] = CutTile(TileMin(tile), outline);
    }

    public string Name { get; }
    public Func<float, float, float> Height { get; }

    internal Vector2 Origin { get; }
    internal int Columns { get; }
    internal int Rows { get; }
    internal ConvexPolygon[][] Tiles { get; }

    internal Vector3 Lift(Vector2 point) => new(point.X, Height(point.X, point.Y), point.Y);

    internal Vector2 TileMin(int tile) => Origin + new Vector2(tile % Columns, tile / Columns) * TileSize;

    internal (int Column, int Row) TileAt(Vector2 point) => (
        Math.Clamp((int)((point.X - Origin.X) / TileSize), 0, Columns - 1),
        Math.Clamp((int)((point.Y - Origin.Y) / TileSize), 0, Rows - 1));

    /// <summary>Splits a tile along every stretch of border that crosses it; each piece is then wholly inside or outside.</summary>
    private static ConvexPolygon[] CutTile(Vector2 min, Vector2[] outline)
    {
        var max = min + new Vector2(TileSize);
        List<ConvexPolygon> pieces = [new([min, new(max.X, min.Y), max, new(min.X, max.Y)])];
        for (int edge = 0; edge < outline.Length; edge++)
        {
            Vector2 from = outline[edge], to = outline[(edge + 1) % outline.Length];
            if (from == to) continue;
            for (int i = pieces.Count - 1; i >= 0; i--)
            {
                if (pieces[i].Clip(from, to, margin: 0) is var (enter, leave) && enter >= leave) continue;
                if (pieces[i].Split(from, to) is not ({ } left, { } right)) continue;
                pieces[i] = left;
                pieces.Add(right);
            }
        }
        return [.. pieces.Where(piece => Plan.Surrounds(outline, piece.Centre))];
    }
}
