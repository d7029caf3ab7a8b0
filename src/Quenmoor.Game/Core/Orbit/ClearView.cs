namespace Quenmoor.Game.Core;

/// <summary>
/// Finds where to look at a whole subject from so that, in the picture, nothing that stands nearer covers it: the front first,
/// then a little further round each way, until a side is clear or every side has been tried.
/// </summary>
public static class ClearView
{
    /// <summary>A covered sliver this small, in shares of the subject's picture, leaves the subject clear.</summary>
    private const float ClearShare = 0.03f;

    private const float YawStep = 15;
    private const float HalfTurn = 180;

    /// <summary>The subject's picture is judged in this many rows and as many columns.</summary>
    private const int GridSide = 16;

    /// <summary>Each step brings the picture's size nearer to its room, as perspective has it.</summary>
    private const int FitSteps = 4;

    /// <summary>Where the camera could not stand as far out as asked, that view counts as covered by as much as it falls short.</summary>
    private const float ShortfallWeight = 2;

    /// <summary>The side to look from, as a turn of the front, and the distance from the subject's middle.</summary>
    /// <param name="subject">Its box in a frame of its own, which <paramref name="place"/> moves and turns into the world.</param>
    /// <param name="front">The subject's front: the view from straight before it is tried first.</param>
    /// <param name="lens">The field of view in degrees, the picture's width in heights, and how much of that a panel covers.</param>
    /// <param name="reach">How far out from the middle, up to a distance, the camera may stand while it looks along a direction.</param>
    /// <param name="framing">How much higher than the front view it may be looked at from, and how much room is left round it.</param>
    public static (Quaternion Side, float Distance) Find(
        Bounds subject, Matrix4x4 place, Quaternion front, IReadOnlyList<Bounds> nearby,
        (float FieldOfView, float Aspect, float Covered) lens, Func<Vector3, Vector3, float, float> reach, Framing framing)
    {
        float halfHeight = MathF.Tan(float.DegreesToRadians(lens.FieldOfView / 2));
        var room = new Vector2(Math.Min(1, lens.Aspect - lens.Covered), 1) / framing.Room;
        (Quaternion Side, float Distance, float Covered) best = (front, 0, float.PositiveInfinity);
        foreach (var side in Sides(front, framing.Raises))
        {
            var rotation = Rotations.Look(side.Apply(OrbitCameraController.FrontView));
            float distance = Fit(subject, place, rotation, halfHeight, room, lens.Covered);
            var eye = Eye(subject, place, rotation, distance, halfHeight, lens.Covered);
            float covered = Covered(subject, place, nearby, rotation, eye, halfHeight)
                + ShortfallWeight * Math.Max(0, 1 - reach(Middle(subject, place), rotation.Apply(Vector3.UnitZ), distance) / distance);
            if (covered <= ClearShare)
                return (side, distance);
            if (covered < best.Covered)
                best = (side, distance, covered);
        }
        return (best.Side, best.Distance);
    }

    /// <summary>The front, then turned further round each way, each from the lowest view up.</summary>
    private static IEnumerable<Quaternion> Sides(Quaternion front, IReadOnlyList<float> raises)
    {
        for (float turn = 0; turn <= HalfTurn; turn += YawStep)
        {
            foreach (float yaw in turn is 0 or HalfTurn ? [turn] : (float[])[turn, -turn])
            {
                foreach (float raise in raises)
                    yield return front * Rotations.Euler(-raise, yaw, 0);
            }
        }
    }

    /// <summary>How far away the subject's picture fills its room, beginning from where the ball round it does.</summary>
    private static float Fit(Bounds subject, Matrix4x4 place, Quaternion rotation, float halfHeight, Vector2 room, float panel)
    {
        float nearest = subject.Extents.Length();
        float distance = nearest / (halfHeight * Math.Min(room.X, room.Y));
        var middle = new Vector2(-panel, 0);
        for (int step = 0; step < FitSteps; step++)
        {
            var eye = Eye(subject, place, rotation, distance, halfHeight, panel);
            if (Picture(subject, place, rotation, eye, halfHeight) is not { } picture)
                break;
            var half = Vector2.Max(picture.Max - middle, middle - picture.Min);
            distance = Math.Max(nearest, distance * Math.Max(half.X / room.X, half.Y / room.Y));
        }
        return distance;
    }

    /// <summary>
    /// Where the camera stands: aside, as it does beside a panel, so that the subject's middle is in the middle of what the panel
    /// leaves of the picture.
    /// </summary>
    private static Vector3 Eye(Bounds subject, Matrix4x4 place, Quaternion rotation, float distance, float halfHeight, float panel) =>
        Middle(subject, place) - rotation.Apply(Vector3.UnitZ) * distance + rotation.Apply(Vector3.UnitX) * (panel * distance * halfHeight);

    private static Vector3 Middle(Bounds subject, Matrix4x4 place) => Vector3.Transform(subject.Centre, place);

    /// <summary>How much of the subject's picture, as a share of it, the boxes nearer the camera than its middle cover.</summary>
    /// <remarks>Counted on a grid over the picture, so that boxes that cover the same place count once.</remarks>
    private static float Covered(
        Bounds subject, Matrix4x4 place, IEnumerable<Bounds> nearby, Quaternion rotation, Vector3 eye, float halfHeight)
    {
        if (Picture(subject, place, rotation, eye, halfHeight) is not { } picture)
            return 1;

        float depth = Depth(Middle(subject, place), rotation, eye);
        var cell = (picture.Max - picture.Min) / GridSide;
        Span<bool> isCovered = stackalloc bool[GridSide * GridSide];
        foreach (var box in nearby)
        {
            if (Depth(box.Centre, rotation, eye) >= depth || Picture(box, Matrix4x4.Identity, rotation, eye, halfHeight) is not { } shadow)
                continue;
            // The cells whose middles the shadow takes in.
            var first = (shadow.Min - picture.Min) / cell - new Vector2(0.5f);
            var last = (shadow.Max - picture.Min) / cell - new Vector2(0.5f);
            for (int row = FirstCell(first.Y); row <= Math.Min(GridSide - 1, last.Y); row++)
            {
                for (int column = FirstCell(first.X); column <= Math.Min(GridSide - 1, last.X); column++)
                    isCovered[row * GridSide + column] = true;
            }
        }
        return (float)isCovered.Count(true) / isCovered.Length;
    }

    private static int FirstCell(float from) => (int)Math.Clamp(MathF.Ceiling(from), 0, GridSide);

    private static float Depth(Vector3 point, Quaternion rotation, Vector3 eye) => Quaternion.Conjugate(rotation).Apply(point - eye).Z;

    /// <summary>
    /// The rectangle that what is before the lens of a box, placed in the world, takes in the picture, in half heights from the
    /// middle; none when all of it is behind. Where an edge passes the lens, the picture takes in the point where it does.
    /// </summary>
    private static (Vector2 Min, Vector2 Max)? Picture(Bounds box, Matrix4x4 place, Quaternion rotation, Vector3 eye, float halfHeight)
    {
        var unturn = Quaternion.Conjugate(rotation);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int corner = 0; corner < corners.Length; corner++)
            corners[corner] = unturn.Apply(Vector3.Transform(box.Corner(corner), place) - eye);

        (Vector2 Min, Vector2 Max) picture = (new(float.PositiveInfinity), new(float.NegativeInfinity));
        for (int corner = 0; corner < corners.Length; corner++)
        {
            if (corners[corner].Z >= Viewpoint.Near)
                Take(corners[corner]);

            // Each edge once, from the corner at its low end along one axis.
            for (int axis = 1; axis < corners.Length; axis <<= 1)
            {
                if ((corner & axis) != 0)
                    continue;
                var (from, to) = (corners[corner], corners[corner | axis]);
                if ((from.Z < Viewpoint.Near) != (to.Z < Viewpoint.Near))
                    Take(Vector3.Lerp(from, to, (Viewpoint.Near - from.Z) / (to.Z - from.Z)));
            }
        }
        return picture.Min.X <= picture.Max.X ? picture : null;

        void Take(Vector3 local)
        {
            var onScreen = new Vector2(local.X, local.Y) / (Math.Max(local.Z, Viewpoint.Near) * halfHeight);
            picture = (Vector2.Min(picture.Min, onScreen), Vector2.Max(picture.Max, onScreen));
        }
    }
}
