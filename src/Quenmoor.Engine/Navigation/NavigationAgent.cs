namespace Quenmoor.Engine.Navigation;

/// <summary>
/// Carries its object along a path and keeps it on the ground. Others may set the object's pose between frames: the agent goes on
/// from wherever it finds itself.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>Metres a second at which an agent that finds itself off the mesh steps back onto it.</summary>
    private const float StepOutSpeed = 2;

    /// <summary>An agent farther than this from the mesh is put on it at once.</summary>
    private const float FarOff = 3;

    private const float HighestStair = 0.3f;
    private const float Negligible = 1e-3f;

    /// <summary>The name of the area that the agent keeps to.</summary>
    public string area = "Walkable";

    /// <summary>Metres a second gained or lost in a second.</summary>
    public float acceleration = 16;

    private readonly NavigationPath path = new();
    private int nextCorner;
    private Vector3? lastPosition;

    /// <summary>The build of the mesh on which a resting agent last made sure of its footing.</summary>
    private int settledVersion;

    public float Speed { get; set; }

    /// <summary>Degrees a second at which the agent turns to face where it goes.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>Setting it changes the pace at once; the direction is always the path's.</summary>
    public Vector3 Velocity { get; set; }

    public int AreaMask => NavigationSurface.AreaMask(area);
    public Vector3 Destination { get; private set; }
    public bool HasPath => nextCorner < path.Corners.Count;

    private bool WasMoved => lastPosition is not { } last || Vector3.Distance(last, Object.Position) > Negligible;

    /// <summary>Heads for the point, or as near to it as one can get; false when there is no mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (HasPath && destination == Destination) return true;
        Destination = destination;
        return FindWay();
    }

    /// <summary>Follows a path that was found earlier; false for an invalid one.</summary>
    public bool SetPath(NavigationPath given)
    {
        path.CopyFrom(given);
        nextCorner = 0;
        if (!HasPath) return false;
        Destination = path.Corners[^1];
        return Maths.FlatDistance(path.Corners[0], Object.Position) <= Negligible || FindWay();
    }

    public void ResetPath()
    {
        path.Reset();
        Velocity = Vector3.Zero;
        settledVersion = 0;
    }

    /// <summary>Drops the path and stands on the mesh point nearest to the given one.</summary>
    public bool Warp(Vector3 point)
    {
        ResetPath();
        bool found = NavigationSurface.TryFindNearest(point, AreaMask, out var nearest);
        Place(nearest);
        return found;
    }

    protected internal override void OnDisable() => ResetPath();

    protected internal override void Simulate()
    {
        if (NavigationSurface.Instance is not { } surface || Time.Delta <= 0) return;
        if (HasPath && (WasMoved || path.Version != surface.Version)) FindWay();

        if (HasPath && (Speed > 0 || Velocity != Vector3.Zero)) Follow();
        else if (WasMoved) Yield();
        else if (settledVersion != surface.Version) Settle(surface);
        if (givesWay) GiveWay();
    }

    private bool FindWay()
    {
        nextCorner = 0;
        return NavigationSurface.FindPath(Object.Position, Destination, AreaMask, path);
    }

    private void Follow()
    {
        float pace = Maths.MoveTowards(Velocity.Length(), Speed, acceleration * Time.Delta);
        var position = Plan.Of(Object.Position);
        if (nextCorner == 0 && Vector2.Distance(position, Plan.Of(path.Corners[0])) > FarOff) position = Plan.Of(path.Corners[0]);

        var heading = Vector2.Zero;
        for (float stride = pace * Time.Delta; stride > 0 && HasPath;)
        {
            var toCorner = Plan.Of(path.Corners[nextCorner]) - position;
            float distance = toCorner.Length();
            if (distance > Negligible) heading = toCorner / distance;
            if (distance <= stride) nextCorner++;
            position += distance <= stride ? toCorner : toCorner * (stride / distance);
            stride -= distance;
        }

        Velocity = HasPath ? new Vector3(heading.X, 0, heading.Y) * pace : Vector3.Zero;
        var ground = path.Area!.Lift(position);
        Place(HasPath ? ground with { Y = Climb(ground.Y) } : ground);
        if (heading != Vector2.Zero) Face(heading);
    }

    /// <summary>Spreads a stair's rise over a few frames, so that neither the walker nor the camera jolts.</summary>
    private float Climb(float groundHeight)
    {
        float rise = groundHeight - Object.Position.Y;
        float most = MathF.Max(Velocity.Length(), 1) * Time.Delta;
        return MathF.Abs(rise) > HighestStair ? groundHeight : Object.Position.Y + Math.Clamp(rise, -most, most);
    }

    private void Face(Vector2 heading) =>
        Object.Rotation = Rotations.TurnTowards(Object.Rotation, Rotations.Look(new(heading.X, 0, heading.Y)), AngularSpeed * Time.Delta);

    /// <summary>Somebody else is moving the object, perhaps onto a chair: leave it be until they have finished.</summary>
    private void Yield()
    {
        lastPosition = Object.Position;
        settledVersion = 0;
    }

    private void Settle(NavigationSurface surface)
    {
        if (surface.Locate(Object.Position, AreaMask) is not var (mesh, _, nearest)) return;
        var position = Plan.Of(Object.Position);
        float distance = Vector2.Distance(position, nearest);
        float stride = StepOutSpeed * Time.Delta;
        bool arrives = distance <= stride || distance > FarOff;
        Place(mesh.Area.Lift(arrives ? nearest : Vector2.Lerp(position, nearest, stride / distance)));
        if (arrives) settledVersion = surface.Version;
    }

    private void Place(Vector3 position)
    {
        Object.Position = position;
        lastPosition = position;
    }
}
