namespace Quenmoor.Engine.Graphics;

/// <summary>How to picture a model by itself: from which side, how large, and how much of it. It is framed to fill the picture.</summary>
public sealed record Portrait(int Width = 256, int Height = 256)
{
    /// <summary>A long lens, which flatters faces and keeps uprights upright.</summary>
    private const float FieldOfView = 22;

    /// <summary>Degrees that the camera walks round the model from its front (+z) towards its right (+x).</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>The share of the picture left free round the subject.</summary>
    public float Margin { get; init; } = 0.08f;

    /// <summary>Frames only what lies in this box of the world, such as a face.</summary>
    public Bounds? Subject { get; init; }

    public Colour Background { get; init; } = Colour.Clear;

    /// <summary>The picture of a model that is only built and rendered when the picture is first shown.</summary>
    public Texture Of(Func<SceneObject> model) => Texture.Lazy(Width, Height, () => Scene.Current.Get<IRenderer>().Render(model(), this));

    /// <summary>The nearest view from which every vertex of the subject is in the picture.</summary>
    public Viewpoint Frame(IReadOnlyList<MeshPart> parts)
    {
        var rotation = Rotations.Euler(Pitch, Yaw + 180, 0);
        var view = new Viewpoint(Vector3.Zero, rotation, FieldOfView, (float)Width / Height, Vector3.Zero);
        var slope = view.HalfSize * (1 - Margin);
        var toView = Quaternion.Conjugate(rotation);

        // Slide the four sides of the view inwards until each touches the subject; the camera stands where they meet.
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        var (nearest, farthest) = (float.MaxValue, float.MinValue);
        foreach (var point in Points(parts).DefaultIfEmpty().Select(point => toView.Apply(point)))
        {
            var across = new Vector2(point.X, point.Y);
            low = Vector2.Min(low, across + slope * point.Z);
            high = Vector2.Max(high, across - slope * point.Z);
            (nearest, farthest) = (Math.Min(nearest, point.Z), Math.Max(farthest, point.Z));
        }

        var meet = (low - high) / (2 * slope);
        var centre = (low + high) / 2;
        float depth = Math.Min(Math.Min(meet.X, meet.Y), nearest - Viewpoint.Near);
        return view with
        {
            Position = rotation.Apply(new Vector3(centre, depth)),
            Focus = rotation.Apply(new Vector3(centre, (nearest + farthest) / 2)),
        };
    }

    private IEnumerable<Vector3> Points(IReadOnlyList<MeshPart> parts) =>
        from part in parts
        let matrix = part.Joint.WorldMatrix
        from vertex in part.Mesh.Vertices
        let point = Vector3.Transform(vertex.Position, matrix)
        where Subject is not { } box || box.Contains(point)
        select point;
}
