namespace Quenmoor.Game.Building;

/// <summary>
/// Where a placed item may stand: clear of everything else that stands in the camp, off the avatar's start spot, and clear of
/// every seat, fire and work spot and of the last stretch of the way up to each. So nothing in the camp is ever walled in by an
/// item, and the avatar never starts inside one. Every way is measured on the walkable ground, and the questions leave the
/// walkers' ground as it is.
/// </summary>
public static class PlacementGround
{
    /// <summary>How much of the way up to a seat, fire or work spot must stay open, and the room kept round the start spot.</summary>
    private const float ApproachLength = 1.5f;

    /// <summary>Half the width of a way in.</summary>
    private const float AvatarRadius = 0.35f;

    private const int MostRounds = 4;

    /// <summary>
    /// The avatar steps onto a seat's marker exactly, so the marker itself must lie on walkable ground, not above or below it.
    /// The rest of a way in only runs over the ground, however it slopes.
    /// </summary>
    private const float OpenGroundSlack = 0.02f;

    /// <summary>
    /// A spot is chosen with the full room, but an item is moved only when it takes more than this of it: a place that was
    /// chosen right at the edge is read back a hair off, and must still count as free.
    /// </summary>
    private const float Tolerance = 0.01f;

    /// <summary>The grounds that the questions are asked of, apart from the one that walkers use, kept by the surface.</summary>
    private enum GroundKind
    {
        /// <summary>Every placed item stands aside, as the camp is when it is loaded.</summary>
        Aside,

        /// <summary>One placed item stands in place, the others aside.</summary>
        Own,

        AllInPlace,
    }

    private static Vector3 StartSpot => AvatarManager.StartSpot ?? Vector3.Zero;

    private static int Walkable => NavigationSurface.AreaMask(Util.WalkableArea);

    private static List<Item> Placed
    {
        get
        {
            List<Item> placed = [];
            if (GameManager.MovableObjectParent is not { } parent)
                return placed;

            foreach (var copy in parent.Children)
            {
                if (copy.Get<Item>() is { } item)
                    placed.Add(item);
            }

            return placed;
        }
    }

    /// <summary>
    /// The ways that must stay open, each with what it leads to. They are found over the ground with the placed items standing
    /// aside, as they are when a camp is loaded, so that a place judged free while it was chosen is still free at the next start.
    /// </summary>
    public static List<Way> WaysIn()
    {
        var start = StartSpot;
        List<Way> ways = [new(start, start, null, ApproachLength)];
        var placed = Placed;
        foreach (var item in placed)
            ways.AddRange(OwnWays(item, slack: 0, placed).Ways);

        var aside = Cut(GroundKind.Aside, placed, []);
        foreach (var seat in Scene.Current.All<Item>().Where(seat => !IsAmong(seat.Object, placed)))
        {
            if (seat.reactPosition is { } marker)
                AddWayUpTo(marker.Position, seat.Object, aside, ways);
        }

        foreach (var fire in Scene.Current.All<FirePlaceController>().Where(fire => !IsAmong(fire.Object, placed)))
            AddWayUpTo(fire.Object.Position, fire.Object, aside, ways);

        var built = Scene.Current.All<SitePreset>().SelectMany(preset => preset.unlockTargets).Where(part => part.IsUnlocked);
        foreach (var item in built.SelectMany(part => part.items))
            AddWayUpTo(item.workPosition.Position, item.Object, aside, ways);

        if (GameManager.WorkPosition is { } bench)
            AddWayUpTo(bench.Position, bench, aside, ways);
        return ways;
    }

    /// <summary>
    /// Whether the item may stay where it stands now: off the site parts and the ways of everything else, with its own seats
    /// within reach and their ways clear of every other placed item.
    /// </summary>
    public static bool IsFree(Item item, IReadOnlyList<Way> ways) => WaysIfFree(item, ways, slack: 0, Placed) is not null;

    /// <summary>
    /// The quick half of <see cref="IsFree"/>: whether the item keeps out of everything else and of every way. Whether its own
    /// seats can still be walked up to, which cuts the ground afresh, is not asked.
    /// </summary>
    public static bool StandsClear(Item item, IReadOnlyList<Way> ways) => StandsClear(item, ways, slack: 0);

    /// <summary>Moves an item that stands where it may not to the nearest walkable spot where it may; false when it stays.</summary>
    /// <param name="ways">Its own ways in are brought up to date when it moves.</param>
    /// <param name="isShut">Its seat is shut in by the items round it, though no single one stands in its way.</param>
    public static bool MoveAside(Item item, List<Way> ways, bool isShut = false)
    {
        var placed = Placed;
        if (!isShut && WaysIfFree(item, ways, Tolerance, placed) is not null)
            return false;

        var origin = item.Object.Position;
        var aside = Cut(GroundKind.Aside, placed, []);
        foreach (var near in Util.RingsAround(origin))
        {
            if (aside?.TryFindNearest(near, Walkable, out var spot) != true)
                continue;

            item.MoveItem(spot);
            if (WaysIfFree(item, ways, slack: 0, placed) is { } own && (!isShut || IsOpenWithAllInPlace(item, slack: 0, placed)))
            {
                ways.RemoveAll(way => IsPartOf(way.Owner, item.Object));
                ways.AddRange(own);
                return true;
            }
        }

        item.MoveItem(origin);
        return false;
    }

    /// <summary>
    /// Moves every placed item off what was built or loaded under it, as the pieces in the field move out, and stores where
    /// each one that moved now stands.
    /// </summary>
    public static void ClearTheWay()
    {
        var placed = Placed;
        if (placed.Count == 0)
            return;

        // Each move keeps the ways in up to date, so one that is settled stays free while the others move.
        var ways = WaysIn();
        HashSet<Item> moved = [.. placed.Where(item => MoveAside(item, ways))];

        // Several items together may still ring a seat round, which only the ground with all of them in place shows.
        for (int round = 0; round < MostRounds; round++)
        {
            var shut = placed.Where(item => !IsOpenWithAllInPlace(item, Tolerance, placed)).ToList();
            if (shut.Count == 0)
                break;

            moved.UnionWith(shut.Where(item => MoveAside(item, ways, isShut: true)));
        }

        if (moved.Count == 0)
            return;

        // Walkers go round an obstacle where it stood until their ground is cut anew.
        MainController.NavigationSurface?.Rebuild();
        foreach (var item in moved)
            ObjectsManager.StoreMovedPlace(item).Forget();
    }

    private static bool IsOpenWithAllInPlace(Item item, float slack, List<Item> placed)
    {
        var ground = Cut(GroundKind.AllInPlace, placed, placed);
        return OwnWays(item, slack, ground, ground).IsOpen;
    }

    /// <summary>The item's own ways in where it stands now, or none when it may not stand there.</summary>
    /// <param name="slack">How much of the room the item may take all the same.</param>
    private static List<Way>? WaysIfFree(Item item, IReadOnlyList<Way> ways, float slack, List<Item> placed)
    {
        // The quick questions go first, and the ground is cut only for an item with seats or a fire of its own.
        if (!StandsClear(item, ways, slack))
            return null;
        if (!HasOwnSpots(item))
            return [];

        if (OwnWays(item, slack, placed) is not (var own, true))
            return null;

        // The other placed items stand aside on that ground, as they do when the camp is loaded, but must keep off these ways.
        var others = placed.Where(other => other != item).SelectMany(other => other.Object.FindAll<NavigationObstacle>());
        return others.Any(foot => own.Any(way => Blocks(foot, way, slack))) ? null : own;
    }

    private static bool StandsClear(Item item, IReadOnlyList<Way> ways, float slack)
    {
        List<NavigationObstacle> feet = [.. item.Object.FindAll<NavigationObstacle>()];
        return !StandsInAnything(item.Object, feet, slack) && !StandsInAWay(item.Object, feet, ways, slack);
    }

    /// <summary>Whether its feet come into what else stands in the camp: the other items, the site parts, the bench, the scenery.</summary>
    private static bool StandsInAnything(SceneObject whole, List<NavigationObstacle> feet, float slack)
    {
        foreach (var other in Scene.Current.All<NavigationObstacle>())
        {
            foreach (var foot in feet)
            {
                if (foot.Overlaps(other, margin: -slack) && !IsPartOf(other.Object, whole))
                    return true;
            }
        }

        return false;
    }

    private static bool StandsInAWay(SceneObject whole, List<NavigationObstacle> feet, IReadOnlyList<Way> ways, float slack)
    {
        foreach (var way in ways)
        {
            foreach (var foot in feet)
            {
                if (Blocks(foot, way, slack) && !IsPartOf(way.Owner, whole))
                    return true;
            }
        }

        return false;
    }

    private static bool HasOwnSpots(Item item) =>
        item.Object.FindAll<Item>().Any(seat => seat.reactPosition is not null) || item.Object.Find<FirePlaceController>() is not null;

    /// <summary>
    /// The ways up to a placed item's own seats and fires with the other placed items standing aside, as when the camp is
    /// loaded, and whether they are open.
    /// </summary>
    private static (List<Way> Ways, bool IsOpen) OwnWays(Item item, float slack, List<Item> placed) =>
        OwnWays(item, slack, Cut(GroundKind.Own, placed, [item]), Cut(GroundKind.Aside, placed, []));

    /// <summary>The ways up to an item's own seats and fires, the last stretch of the avatar's path up to each.</summary>
    /// <param name="seatGround">The ground with the item in place, so that the way comes round it onto the seat.</param>
    /// <param name="fireGround">The ground without it, so that the way ends at the fire's middle, on a side that a hair's
    /// move of the fire cannot change.</param>
    private static (List<Way> Ways, bool IsOpen) OwnWays(
        Item item, float slack, NavigationGround? seatGround, NavigationGround? fireGround)
    {
        List<Way> own = [];
        bool isOpen = true;
        foreach (var seat in item.Object.FindAll<Item>())
        {
            if (seat.reactPosition is { } marker)
            {
                isOpen &= IsOpenGround(marker.Position, slack, seatGround)
                    && AddWayUpTo(marker.Position, seat.Object, seatGround, own);
            }
        }

        foreach (var fire in item.Object.FindAll<FirePlaceController>())
            isOpen &= AddWayUpTo(fire.Object.Position, fire.Object, fireGround, own);
        return (own, isOpen);
    }

    private static bool Blocks(NavigationObstacle foot, Way way, float slack) => foot.Touches(way.From, way.To, way.Room - slack);

    /// <summary>The spot itself, and the last stretch of the avatar's way to it from where it starts; false when it has none.</summary>
    private static bool AddWayUpTo(Vector3 spot, SceneObject owner, NavigationGround? over, List<Way> ways)
    {
        NavigationPath path = new();
        if (over is null || !over.TryFindNearest(spot, Walkable, out var ground)
            || !over.FindPath(StartSpot, ground, NavigationSurface.AllAreas, path))
        {
            return false;
        }

        ways.Add(new(spot, ground, owner, AvatarRadius));
        float left = ApproachLength;
        for (int corner = path.Corners.Count - 1; corner > 0 && left > 0; corner--)
        {
            var (to, from) = (path.Corners[corner], path.Corners[corner - 1]);
            float length = Vector3.Distance(from, to);
            ways.Add(new(to, length > left ? Vector3.Lerp(to, from, left / length) : from, owner, AvatarRadius));
            left -= length;
        }

        return true;
    }

    private static bool IsOpenGround(Vector3 spot, float slack, NavigationGround? over) =>
        over?.TryFindNearest(spot, Walkable, out var ground) == true && Vector3.Distance(ground, spot) < OpenGroundSlack + slack;

    /// <summary>
    /// A ground cut round what stands in the camp besides the placed items, and round the given ones of those, wherever they
    /// stand and whether or not walkers go round them now.
    /// </summary>
    private static NavigationGround? Cut(GroundKind kind, List<Item> placed, List<Item> inPlace)
    {
        if (NavigationSurface.Instance is not { } surface)
            return null;

        var standing = Scene.Current.All<NavigationObstacle>().Where(obstacle => !IsAmong(obstacle.Object, placed));
        var setDown = inPlace.SelectMany(item => item.Object.FindAll<NavigationObstacle>());
        return surface.Spare((int)kind).CutAround(standing.Concat(setDown));
    }

    private static bool IsAmong(SceneObject thing, List<Item> placed) => placed.Exists(item => IsPartOf(thing, item.Object));

    private static bool IsPartOf(SceneObject? thing, SceneObject whole)
    {
        for (; thing is not null; thing = thing.Parent)
        {
            if (thing == whole)
                return true;
        }

        return false;
    }
}
