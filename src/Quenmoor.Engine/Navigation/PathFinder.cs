namespace Quenmoor.Engine.Navigation;

/// <summary>Finds the way across a mesh: A* picks a corridor of cells, and a funnel pulls the line through it tight.</summary>
internal sealed class PathFinder
{
    private readonly PriorityQueue<NavigationCell, float> frontier = new();
    private readonly List<Portal> corridor = [];
    private readonly List<Vector2> corners = [];
    private Visit[] visits = [];

    /// <summary>The corners from one point of the mesh to another, both included. The list is reused by the next search.</summary>
    public List<Vector2> Find(NavigationMesh mesh, NavigationCell startCell, Vector2 start, NavigationCell goalCell, Vector2 goal)
    {
        corners.Clear();
        corners.Add(start);
        if (!mesh.IsClear(start, goal))
        {
            Search(mesh, startCell, start, goalCell, goal);
            TraceCorridor(goalCell, goal);
            PullTight();
        }
        corners.Add(goal);
        Straighten(mesh);
        return corners;
    }

    private void Search(NavigationMesh mesh, NavigationCell startCell, Vector2 start, NavigationCell goalCell, Vector2 goal)
    {
        if (visits.Length < mesh.CellCount) visits = new Visit[mesh.CellCount * 2];
        Array.Fill(visits, new Visit { Estimate = float.PositiveInfinity }, 0, mesh.CellCount);
        visits[startCell.Index] = new Visit { Entry = start };
        frontier.Clear();
        frontier.Enqueue(startCell, 0);
        while (frontier.TryDequeue(out var cell, out _) && cell != goalCell)
        {
            ref var visit = ref visits[cell.Index];
            if (visit.IsSettled) continue;
            visit.IsSettled = true;
            foreach (var portal in cell.Portals)
            {
                ref var next = ref visits[portal.Beyond.Index];
                if (next.IsSettled) continue;
                var entry = Crossing(portal, visit.Entry, goal);
                float walked = visit.Walked + Vector2.Distance(visit.Entry, entry);
                float estimate = walked + Vector2.Distance(entry, goal);
                if (estimate >= next.Estimate) continue;
                next = new Visit { From = cell, Through = portal, Entry = entry, Walked = walked, Estimate = estimate };
                frontier.Enqueue(portal.Beyond, estimate);
            }
        }
    }

    /// <summary>The point of a portal that makes the way from one point to another through it shortest.</summary>
    private static Vector2 Crossing(Portal portal, Vector2 from, Vector2 to)
    {
        var edge = portal.Left - portal.Right;
        float before = MathF.Abs(Vector2.Cross(edge, from - portal.Right)), after = MathF.Abs(Vector2.Cross(edge, to - portal.Right));
        var aim = before + after > 0 ? Vector2.Lerp(from, to, before / (before + after)) : from;
        return Plan.NearestOnSegment(aim, portal.Right, portal.Left);
    }

    private void TraceCorridor(NavigationCell goalCell, Vector2 goal)
    {
        corridor.Clear();
        corridor.Add(new Portal(goalCell, goal, goal));
        for (var visit = visits[goalCell.Index]; visit.From != null; visit = visits[visit.From.Index]) corridor.Add(visit.Through);
        corridor.Reverse();
    }

    /// <summary>Narrows a funnel portal by portal; where one side would cross the other, the way bends.</summary>
    private void PullTight()
    {
        Vector2 left = Vector2.Zero, right = Vector2.Zero;
        int leftIndex = 0, rightIndex = 0;
        for (int i = 0; i < corridor.Count; i++)
        {
            var apex = corners[^1];
            var portal = corridor[i];

            // A portal that the apex stands in says nothing about the direction to take.
            float toPortal = Vector2.Distance(apex, Plan.NearestOnSegment(apex, portal.Left, portal.Right));
            if (left == Vector2.Zero && toPortal < NavigationCell.Tolerance) continue;

            Vector2 newLeft = portal.Left - apex, newRight = portal.Right - apex;
            bool bendsLeft = Vector2.Cross(right, newRight) >= 0 && Vector2.Cross(left, newRight) > 0;
            bool bendsRight = Vector2.Cross(left, newLeft) <= 0 && Vector2.Cross(right, newLeft) < 0;
            if (bendsLeft || bendsRight)
            {
                i = bendsLeft ? leftIndex : rightIndex;
                corners.Add(bendsLeft ? corridor[i].Left : corridor[i].Right);
                left = right = Vector2.Zero;
                continue;
            }
            if (Vector2.Cross(right, newRight) >= 0) (right, rightIndex) = (newRight, i);
            if (Vector2.Cross(left, newLeft) <= 0) (left, leftIndex) = (newLeft, i);
        }
    }

    /// <summary>Drops the bends that come from the choice of corridor and not from anything in the way.</summary>
    private void Straighten(NavigationMesh mesh)
    {
        for (int from = 0; from < corners.Count - 2; from++)
        {
            int to = corners.Count - 1;
            while (to > from + 1 && !mesh.IsClear(corners[from], corners[to])) to--;
            corners.RemoveRange(from + 1, to - from - 1);
        }
    }

    private struct Visit
    {
        public NavigationCell? From;
        public Portal Through;
        public Vector2 Entry;
        public float Walked;
        public float Estimate;
        public bool IsSettled;
    }
}
