/*
 * Answers two questions about the carved mesh: which of its points is nearest, and whether a
 * straight line stays on it. Both read the tiles that Carve fills and skip cells outside the main
 * island, so Carve has to run first. IsClear gathers its results in one shared list, so two calls
 * must not overlap.
 */
namespace Quenmoor.Engine.Navigation;

internal sealed partial class NavigationMesh
{
    private readonly List<(float Enter, float Leave)> stretches = [];

    /// <summary>The nearest point of the mesh and the cell it lies in; no cell when obstacles cover everything.</summary>
    public (NavigationCell? Cell, Vector2 Point) Nearest(Vector2 point)
    {
        (NavigationCell?, Vector2) nearest = (null, point);
        float least = float.PositiveInfinity;
        var (column, row) = area.TileAt(point);
        Consider(tiles[row * area.Columns + column].Cells);
        // Zero means that the point lies in a cell of its own tile. Otherwise another tile may
        // hold a nearer cell, so the whole mesh is tried.
        if (least > 0) Consider(cells);
        return nearest;

        void Consider(List<NavigationCell> candidates)
        {
            foreach (var cell in candidates)
            {
                if (cell.Island != mainIsland || !cell.Shape.IsNear(point, point, least)) continue;
                var candidate = cell.Shape.Nearest(point);
                float distance = Vector2.Distance(point, candidate);
                if (distance < least) (least, nearest) = (distance, (cell, candidate));
            }
        }
    }

    /// <summary>Whether the straight line between two points stays on the mesh all the way.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var margin = new Vector2(NavigationCell.Tolerance);
        Vector2 min = Vector2.Min(from, to) - margin, max = Vector2.Max(from, to) + margin;
        var (firstColumn, firstRow) = area.TileAt(min);
        var (lastColumn, lastRow) = area.TileAt(max);
        stretches.Clear();
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                int index = row * area.Columns + column;
                var centre = area.TileMin(index) + new Vector2(NavigationArea.TileSize / 2);
                // Half a tile's diagonal is about 0.71 of its size, so a tile that the line
                // crosses is not skipped.
                if (Vector2.Distance(centre, Plan.NearestOnSegment(centre, from, to)) > NavigationArea.TileSize) continue;
                foreach (var cell in tiles[index].Cells)
                {
                    if (cell.Island != mainIsland) continue;
                    var stretch = cell.Shape.Clip(from, to, NavigationCell.Tolerance);
                    if (stretch.Enter <= stretch.Leave) stretches.Add(stretch);
                }
            }
        }

        stretches.Sort();
        float covered = 0;
        foreach (var (enter, leave) in stretches)
        {
            // After a stretch (0, 0.4), one from 0.3 to 1 completes the line, but one from 0.5
            // leaves a gap that no later stretch can fill, as they are sorted by start.
            if (enter > covered) return false;
            covered = MathF.Max(covered, leave);
        }
        return covered >= 1;
    }
}
