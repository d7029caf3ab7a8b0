namespace Quenmoor.Engine.Navigation;

/// <summary>Ground that walkers go round while this is enabled. The footprint moves and turns with its object, but is not scaled.</summary>
public sealed class NavigationObstacle : Component
{
    private const int CircleSides = 8;

    private readonly Vector2 halfSize;
    private readonly Vector3 centre;
    private readonly bool isRound;
    private ConvexPolygon? footprint;
    private (Vector2 Middle, Vector2 Right) footprintPose;
    private ConvexPolygon? bare;
    private Matrix4x4 bareMatrix;

    private NavigationObstacle(Vector2 halfSize, Vector3 centre, bool isRound) =>
        (this.halfSize, this.centre, this.isRound) = (halfSize, centre, isRound);

    public static NavigationObstacle Circle(float radius, Vector3 centre = default) => new(new Vector2(radius), centre, isRound: true);

    public static NavigationObstacle Box(float width, float depth, Vector3 centre = default) =>
        new(new Vector2(width, depth) / 2, centre, isRound: false);

    protected internal override void OnEnable() => NavigationSurface.Instance?.MarkStale();

    protected internal override void OnDisable() => NavigationSurface.Instance?.MarkStale();

    /// <summary>Whether the ground it blocks, seen from above and widened by a margin, touches the way between two points.</summary>
    public bool Touches(Vector3 from, Vector3 to, float margin)
    {
        var (shape, start, end) = (Bare(), Plan.Of(from), Plan.Of(to));
        if (!shape.IsNear(Vector2.Min(start, end), Vector2.Max(start, end), margin)) return false;

        var (enter, leave) = shape.Clip(start, end, margin);
        return enter <= leave;
    }

    /// <summary>Whether the ground it blocks and the ground that another blocks, seen from above, come nearer than a margin.</summary>
    public bool Overlaps(NavigationObstacle other, float margin)
    {
        ConvexPolygon mine = Bare(), theirs = other.Bare();
        if (!mine.IsNear(theirs.Min, theirs.Max, margin)) return false;

        for (int i = 0; i < mine.Corners.Length; i++)
        {
            var (enter, leave) = theirs.Clip(mine.Corners[i], mine.After(i), margin);
            if (enter <= leave) return true;
        }

        // One may lie wholly inside the other.
        return Covers(theirs, mine.Centre, margin) || Covers(mine, theirs.Centre, margin);
    }

    /// <summary>The very same polygon for as long as the object stays put, which tells the mesh that its tiles need no new cut.</summary>
    internal ConvexPolygon Footprint(float clearance)
    {
        var pose = Pose();
        if (footprint != null && footprintPose == pose) return footprint;

        footprintPose = pose;
        return footprint = Outline(pose, clearance);
    }

    /// <summary>
    /// The ground it blocks itself, with no room round it; made again only when the object has moved. The placement of an item
    /// asks this of every obstacle in the scene each frame, so the test is the object's kept matrix, not its pose worked out anew.
    /// </summary>
    private ConvexPolygon Bare()
    {
        var placed = Object.WorldMatrix;
        if (bare != null && bareMatrix == placed) return bare;

        bareMatrix = placed;
        return bare = Outline(Pose(), 0);
    }

    private static bool Covers(ConvexPolygon shape, Vector2 point, float margin) =>
        shape.Clip(point, point, margin) is var (enter, leave) && enter <= leave;

    private (Vector2 Middle, Vector2 Right) Pose()
    {
        var middle = Plan.Of(Object.Position + Object.Rotation.Apply(centre));
        var sideways = Plan.Of(Object.Right);
        return (middle, isRound || sideways == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(sideways));
    }

    private ConvexPolygon Outline((Vector2 Middle, Vector2 Right) pose, float clearance)
    {
        var (middle, right) = pose;
        var forward = new Vector2(-right.Y, right.X);
        var corners = isRound ? Ring(halfSize.X + clearance) : Rectangle(halfSize + new Vector2(clearance));
        return new ConvexPolygon([.. corners.Select(corner => middle + right * corner.X + forward * corner.Y)]);
    }

    private static Vector2[] Rectangle(Vector2 half) => [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)];

    /// <summary>A polygon whose sides touch the circle from outside.</summary>
    private static Vector2[] Ring(float radius)
    {
        var corners = new Vector2[CircleSides];
        for (int i = 0; i < CircleSides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / CircleSides);
            corners[i] = new Vector2(cos, sin) * (radius / MathF.Cos(MathF.PI / CircleSides));
        }
        return corners;
    }
}
