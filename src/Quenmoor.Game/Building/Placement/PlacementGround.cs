namespace Quenmoor.Game.Building;

/// <summary>
/// Where a placed item may stand: off the site parts, off the avatar's start spot, and clear of every seat, fire and work spot
/// and of the last stretch of the way up to each. So nothing in the camp is ever walled in by an item, and the avatar never
/// starts inside one.
/// </summary>
public static class PlacementGround
{
    /// <summary>How much of the way up to a seat, fire or work spot must stay open.</summary>
    private const float ApproachLength = 1.5f;

    /// <summary>Half the width of that way, and the room that the avatar takes up where it starts.</summary>
    private const float AvatarRadius = 0.35f;

    private const float SearchStep = 0.25f;
    private const float SearchReach = 8;
    private const int SearchDirections = 16;
    private const int MostRounds = 4;

    /// <summary>The avatar steps onto a seat's marker exactly, so the marker itself must be walkable.</summary>
    private const float OpenGroundSlack = 0.02f;

    /// <summary>
    /// The ways that must stay open, each with what it leads to. They are found over the ground as it lies now, so they are
    /// taken while the placed items stand aside.
    /// </summary>
    public static List<Way> WaysIn()
    {
        List<Way> ways = [];
        var start = AvatarManager.StartSpot ?? Vector3.Zero;
        ways.Add(new(start, start, null));

        foreach (var seat in Scene.Current.All<Item>())
        {
            if (seat.reactPosition is { } marker)
                AddWayUpTo(marker.Position, seat.Object, start, ways);
        }

        foreach (var fire in Scene.Current.All<FirePlaceController>())
            AddWayUpTo(fire.Object.Position, fire.Object, start, ways);

        var built = Scene.Current.All<SitePreset>().SelectMany(preset => preset.unlockTargets).Where(part => part.IsUnlocked);
        foreach (var item in built.SelectMany(part => part.items))
            AddWayUpTo(item.workPosition.Position, item.Object, start, ways);

        if (GameManager.WorkPosition is { } bench)
            AddWayUpTo(bench.Position, bench, start, ways);
        return ways;
    }

    /// <summary>Whether the item may stay where it stands now.</summary>
    public static bool IsFree(Item item, IReadOnlyList<Way> ways)
    {
        var feet = item.Object.FindAll<NavigationObstacle>().ToList();
        var parts = Scene.Current.All<NavigationObstacle>().Where(obstacle => obstacle.Object.FindAbove<SiteItem>() is not null);

        // An item's own seat is reached round the item itself, and must lie on open ground.
        return !parts.Any(part => feet.Any(foot => foot.Overlaps(part, margin: 0)))
            && !ways.Any(way => !IsPartOf(way.Owner, item.Object) && feet.Any(foot => foot.Touches(way.From, way.To, AvatarRadius)))
            && item.Object.FindAll<Item>().All(seat => seat.reactPosition is not { } marker || IsOpenGround(marker.Position));
    }

    /// <summary>Moves an item that stands where it may not to the nearest walkable spot where it may; false when it stays.</summary>
    public static bool MoveAside(Item item, IReadOnlyList<Way> ways)
    {
        if (IsFree(item, ways))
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
                if (IsFree(item, ways))
                    return true;
            }
        }

        item.MoveItem(origin);
        return false;
    }

    /// <summary>Moves every placed item off what was built or loaded under it, as the pieces in the field move out.</summary>
    public static void ClearTheWay()
    {
        var placed = GameManager.MovableObjectParent?.Children.Select(copy => copy.Get<Item>()).OfType<Item>().ToList() ?? [];
        if (placed.Count == 0)
            return;

        placed.ForEach(item => item.SetBlocking(false));
        MainController.NavigationSurface?.Rebuild();

        // A seat that moves aside takes the way up to it along, and that may now cross an item that was moved before.
        for (int round = 0; round < MostRounds; round++)
        {
            var ways = WaysIn();
            if (placed.Count(item => MoveAside(item, ways)) == 0)
                break;
        }

        placed.ForEach(item => item.SetBlocking(true));
        MainController.NavigationSurface?.Rebuild();
    }

    /// <summary>The spot itself, and the last stretch of the avatar's way to it from where it starts.</summary>
    private static void AddWayUpTo(Vector3 spot, SceneObject owner, Vector3 start, List<Way> ways)
    {
        var ground = spot;
        if (!Util.IsValidPosition(ref ground) || !Util.GetPath(out var path, start, ground, NavigationSurface.AllAreas))
            return;

        ways.Add(new(spot, ground, owner));
        float left = ApproachLength;
        for (int corner = path.Corners.Count - 1; corner > 0 && left > 0; corner--)
        {
            var (to, from) = (path.Corners[corner], path.Corners[corner - 1]);
            float length = Vector3.Distance(from, to);
            ways.Add(new(to, length > left ? Vector3.Lerp(to, from, left / length) : from, owner));
            left -= length;
        }
    }

    private static bool IsOpenGround(Vector3 spot)
    {
        var ground = spot;
        return Util.IsValidPosition(ref ground) && Maths.FlatDistance(ground, spot) < OpenGroundSlack;
    }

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
