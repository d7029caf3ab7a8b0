namespace Quenmoor.Game.Building;

/// <summary>
/// Where a placed item may stand: off the site parts, off the avatar's start spot, and clear of every seat, fire and work spot
/// and of the last stretch of the way up to each. So nothing in the camp is ever walled in by an item, and the avatar never
/// starts inside one.
/// </summary>
public static class PlacementGround
{
    /// <summary>How much of the way up to a seat, fire or work spot must stay open, and the room kept round the start spot.</summary>
    private const float ApproachLength = 1.5f;

    /// <summary>Half the width of a way in.</summary>
    private const float AvatarRadius = 0.35f;

    private const float SearchStep = 0.25f;
    private const float SearchReach = 8;
    private const int SearchDirections = 16;
    private const int MostRounds = 4;

    /// <summary>The avatar steps onto a seat's marker exactly, so the marker itself must be walkable, and not above or below it.</summary>
    private const float OpenGroundSlack = 0.02f;

    /// <summary>
    /// A spot is chosen with the full room, but an item is moved only when it takes more than this of it: a place that was
    /// chosen right at the edge is read back a hair off, and must still count as free.
    /// </summary>
    private const float Tolerance = 0.01f;

    private static Vector3 StartSpot => AvatarManager.StartSpot ?? Vector3.Zero;

    private static List<Item> Placed =>
        GameManager.MovableObjectParent?.Children.Select(copy => copy.Get<Item>()).OfType<Item>().ToList() ?? [];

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
            ways.AddRange(OwnWays(item, slack: 0).Ways);

        foreach (var seat in Scene.Current.All<Item>().Where(seat => !IsAmong(seat.Object, placed)))
        {
            if (seat.reactPosition is { } marker)
                AddWayUpTo(marker.Position, seat.Object, start, ways);
        }

        foreach (var fire in Scene.Current.All<FirePlaceController>().Where(fire => !IsAmong(fire.Object, placed)))
            AddWayUpTo(fire.Object.Position, fire.Object, start, ways);

        var built = Scene.Current.All<SitePreset>().SelectMany(preset => preset.unlockTargets).Where(part => part.IsUnlocked);
        foreach (var item in built.SelectMany(part => part.items))
            AddWayUpTo(item.workPosition.Position, item.Object, start, ways);

        if (GameManager.WorkPosition is { } bench)
            AddWayUpTo(bench.Position, bench, start, ways);
        return ways;
    }

    /// <summary>Lets walkers pass through every placed item, or makes them go round again.</summary>
    public static void SetPlacedAside(bool isAside) => Placed.ForEach(item => item.SetBlocking(!isAside));

    /// <summary>
    /// Whether the item may stay where it stands now: off the site parts and the ways of everything else, with its own seats
    /// on open ground and their ways clear of every other placed item. The placed items must stand aside meanwhile.
    /// </summary>
    public static bool IsFree(Item item, IReadOnlyList<Way> ways) => WaysIfFree(item, ways, slack: 0) is not null;

    /// <summary>Moves an item that stands where it may not to the nearest walkable spot where it may; false when it stays.</summary>
    /// <param name="ways">Its own ways in are brought up to date when it moves.</param>
    /// <param name="isShut">Its seat is shut in by the items round it, though no single one stands in its way.</param>
    public static bool MoveAside(Item item, List<Way> ways, bool isShut = false)
    {
        if (!isShut && WaysIfFree(item, ways, Tolerance) is not null)
            return false;

        var origin = item.Object.Position;
        for (float reach = SearchStep; reach <= SearchReach; reach += SearchStep)
        {
            for (int direction = 0; direction < SearchDirections; direction++)
            {
                var spot = origin + Rotations.Yaw(360f * direction / SearchDirections).Apply(Vector3.UnitZ * reach);
                if (!Util.IsValidPosition(ref spot))
                    continue;

                item.MoveItem(spot);
                if (WaysIfFree(item, ways, slack: 0) is { } own && (!isShut || IsOpenWithAllInPlace(item)))
                {
                    ways.RemoveAll(way => IsPartOf(way.Owner, item.Object));
                    ways.AddRange(own);
                    return true;
                }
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

        SetPlacedAside(true);

        // Each move keeps the ways in up to date, so one that is settled stays free while the others move.
        var ways = WaysIn();
        HashSet<Item> moved = [.. placed.Where(item => MoveAside(item, ways))];

        // Several items together may still ring a seat round, which only the ground with all of them in place shows.
        for (int round = 0; round < MostRounds; round++)
        {
            SetPlacedAside(false);
            var shut = placed.Where(item => !OwnWays(item, Tolerance).IsOpen).ToList();
            if (shut.Count == 0)
                break;

            SetPlacedAside(true);
            moved.UnionWith(shut.Where(item => MoveAside(item, ways, isShut: true)));
        }

        SetPlacedAside(false);
        foreach (var item in moved)
            ObjectsManager.StoreMovedPlace(item).Forget();
    }

    private static bool IsOpenWithAllInPlace(Item item)
    {
        SetPlacedAside(false);
        bool isOpen = OwnWays(item, slack: 0).IsOpen;
        SetPlacedAside(true);
        return isOpen;
    }

    /// <summary>The item's own ways in where it stands now, or none when it may not stand there.</summary>
    /// <param name="slack">How much of the room the item may take all the same.</param>
    private static List<Way>? WaysIfFree(Item item, IReadOnlyList<Way> ways, float slack)
    {
        var feet = item.Object.FindAll<NavigationObstacle>().ToList();
        var parts = Scene.Current.All<NavigationObstacle>().Where(obstacle => obstacle.Object.FindAbove<SiteItem>() is not null);
        if (parts.Any(part => feet.Any(foot => foot.Overlaps(part, margin: -slack)))
            || ways.Any(way => !IsPartOf(way.Owner, item.Object) && feet.Any(foot => Blocks(foot, way, slack))))
        {
            return null;
        }

        if (OwnWays(item, slack) is not (var own, true))
            return null;

        // The placed items stand aside and so are not among the running obstacles, but they must keep off these ways too.
        var others = Placed.Where(other => other != item).SelectMany(other => other.Object.FindAll<NavigationObstacle>());
        var blockers = Scene.Current.All<NavigationObstacle>().Where(obstacle => !IsPartOf(obstacle.Object, item.Object)).Concat(others);
        return blockers.Any(foot => own.Any(way => Blocks(foot, way, slack))) ? null : own;
    }

    /// <summary>
    /// The ways up to a placed item's own seats and fires, and whether they are open. A seat is walked up to from before it,
    /// wherever a path over the ground without the item would come from.
    /// </summary>
    private static (List<Way> Ways, bool IsOpen) OwnWays(Item item, float slack)
    {
        List<Way> own = [];
        bool isOpen = true;
        foreach (var seat in item.Object.FindAll<Item>())
        {
            if (seat.reactPosition is not { } marker)
                continue;

            var before = marker.Position + FrontOf(seat, marker) * ApproachLength;
            isOpen &= IsOpenGround(marker.Position, slack) && IsOpenGround(before, slack);
            own.Add(new(marker.Position, before, seat.Object, AvatarRadius));
        }

        foreach (var fire in item.Object.FindAll<FirePlaceController>())
            isOpen &= AddWayUpTo(fire.Object.Position, fire.Object, StartSpot, own);
        return (own, isOpen);
    }

    /// <summary>The way out from a seat, away from what it belongs to.</summary>
    private static Vector3 FrontOf(Item seat, SceneObject marker)
    {
        var away = (marker.Position - seat.Object.Position).Flat();
        return away.LengthSquared() > 0 ? Vector3.Normalize(away) : -marker.Forward.Flat();
    }

    private static bool Blocks(NavigationObstacle foot, Way way, float slack) => foot.Touches(way.From, way.To, way.Room - slack);

    /// <summary>The spot itself, and the last stretch of the avatar's way to it from where it starts; false when it has none.</summary>
    private static bool AddWayUpTo(Vector3 spot, SceneObject owner, Vector3 start, List<Way> ways)
    {
        var ground = spot;
        if (!Util.IsValidPosition(ref ground) || !Util.GetPath(out var path, start, ground, NavigationSurface.AllAreas))
            return false;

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

    private static bool IsOpenGround(Vector3 spot, float slack)
    {
        var ground = spot;
        return Util.IsValidPosition(ref ground) && Vector3.Distance(ground, spot) < OpenGroundSlack + slack;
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
