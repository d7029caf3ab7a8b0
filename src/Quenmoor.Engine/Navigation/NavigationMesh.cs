/*
 * Keeps an area's walkable ground as convex cells, grouped by tile and linked by portals. Carve
 * hands each footprint to the tiles under its bounds, recuts the tiles whose list has changed,
 * gathers the cells and has FindIslands number the connected groups. Queries and path searches
 * rely on the cell indices and the main island set there, which hold only until the next Carve.
 */
namespace Quenmoor.Engine.Navigation;

/// <summary>
/// One area with the obstacles cut out of it. Only its largest connected island counts, so every point that it answers with can be
/// reached from every other.
/// </summary>
internal sealed partial class NavigationMesh(NavigationArea area)
{
    private readonly Tile[] tiles = [.. area.Tiles.Select(_ => new Tile())];
    private readonly List<NavigationCell> cells = [];
    private int mainIsland;

    public NavigationArea Area => area;
    public int CellCount => cells.Count;

    /// <summary>Brings the mesh up to date. Only tiles whose obstacles have changed are cut again.</summary>
    public void Carve(List<ConvexPolygon> footprints)
    {
        foreach (var footprint in footprints)
        {
            var (firstColumn, firstRow) = area.TileAt(footprint.Min);
            var (lastColumn, lastRow) = area.TileAt(footprint.Max);
            for (int row = firstRow; row <= lastRow; row++)
            {
                for (int column = firstColumn; column <= lastColumn; column++)
                    tiles[row * area.Columns + column].Wanted.Add(footprint);
            }
        }

        cells.Clear();
        for (int index = 0; index < tiles.Length; index++)
        {
            var tile = tiles[index];
            // The order counts too, so the same footprints listed differently cause a new cut. A
            // tile that was never cut has null here and is cut even when nothing stands on it.
            if (tile.Carved?.SequenceEqual(tile.Wanted) != true) CarveTile(index);
            tile.Wanted.Clear();
            cells.AddRange(tile.Cells);
        }
        FindIslands();
    }

    private void CarveTile(int index)
    {
        var tile = tiles[index];
        tile.Carved = [.. tile.Wanted];
        List<ConvexPolygon> pieces = [.. area.Tiles[index]];
        foreach (var footprint in tile.Carved)
        {
            List<ConvexPolygon> rest = [];
            foreach (var piece in pieces) piece.Subtract(footprint, rest);
            pieces = rest;
        }

        // Old cells are detached before new ones join, since adjoining tiles may keep their cells,
        // which would otherwise still lead into the ones dropped here.
        foreach (var cell in tile.Cells) cell.Detach();
        tile.Cells.Clear();
        var (row, column) = Math.DivRem(index, area.Columns);
        foreach (var piece in pieces)
        {
            var cell = new NavigationCell(piece);
            // The cell is not in its tile's list yet, so it meets only the earlier pieces there
            // and not itself.
            Join(cell, column, row);
            Join(cell, column - 1, row);
            Join(cell, column + 1, row);
            Join(cell, column, row - 1);
            Join(cell, column, row + 1);
            tile.Cells.Add(cell);
        }
    }

    private void Join(NavigationCell cell, int column, int row)
    {
        if (column < 0 || row < 0 || column >= area.Columns || row >= area.Rows) return;
        foreach (var other in tiles[row * area.Columns + column].Cells) cell.Join(other);
    }

    private void FindIslands()
    {
        // Island 0 marks a cell not yet visited, so numbering starts at 1. The index is the cell's
        // place in the list, by which the path search finds its record.
        for (int i = 0; i < cells.Count; i++) (cells[i].Index, cells[i].Island) = (i, 0);
        var waiting = new Stack<NavigationCell>();
        int island = 0;
        float largest = 0;
        foreach (var first in cells)
        {
            if (first.Island != 0) continue;
            first.Island = ++island;
            waiting.Push(first);
            float size = 0;
            while (waiting.TryPop(out var cell))
            {
                size += cell.Shape.Area;
                foreach (var portal in cell.Portals)
                {
                    if (portal.Beyond.Island != 0) continue;
                    portal.Beyond.Island = island;
                    waiting.Push(portal.Beyond);
                }
            }
            // Size is ground area, not cell count, and a tie keeps the earlier island: sizes 12,
            // 30 and 30 make island 2 the main one.
            if (size > largest) (largest, mainIsland) = (size, island);
        }
    }

    private sealed class Tile
    {
        public List<NavigationCell> Cells { get; } = [];

        /// <summary>The footprints on the tile now.</summary>
        public List<ConvexPolygon> Wanted { get; } = [];

        /// <summary>The footprints that its cells were cut round; null before the first cut.</summary>
        public ConvexPolygon[]? Carved { get; set; }
    }
}
