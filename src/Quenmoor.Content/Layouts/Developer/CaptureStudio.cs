namespace Quenmoor.Content.Layouts;

/// <summary>Where the capture tools take their pictures: far below the camp, in studio light, with a camera of its own.</summary>
public sealed class CaptureStudio : SceneObject
{
    private const float Depth = -900;
    private const int StudioLayer = 21;

    /// <summary>From corner to corner: just fits the part of the picture that is kept.</summary>
    private const float ItemSize = 1.15f;

    private CaptureStudio(Colour background, Vector3 eye, Vector3 angles) : base("Capture studio")
    {
        (Layer, LocalPosition) = (StudioLayer, new(0, Depth, 0));
        Camera = new Camera { FieldOfView = 30, LayerMask = 1 << StudioLayer, Background = background, Focus = LocalPosition };
        Children.Add([Subjects, new SceneObject("Camera") { LocalPosition = eye, LocalAngles = angles, Components = { Camera } }]);
    }

    public Camera Camera { get; }

    public SceneObject Subjects { get; } = new("Subjects");

    public static CaptureStudio OfFace(CamperFigure figure)
    {
        var studio = new CaptureStudio(Theme.Oat, eye: new(0, Physique.HeadCentre.Y + 0.24f, 2.55f), angles: new(4, 180, 0));
        (figure.Animator.Enabled, figure.LocalAngles) = (false, new(0, 14, 0));
        studio.Subjects.Add(figure);
        return studio;
    }

    public static CaptureStudio OfItems(IEnumerable<Prop> props)
    {
        var studio = new CaptureStudio(Colour.Clear, eye: Vector3.Zero, angles: new(20, 210, 0));
        studio.Subjects.Children.Add(props.Select(StandIn));
        return studio;
    }

    /// <summary>The prop's shape alone, centred and at the common size: its fire must not burn here, nor its seat take clicks.</summary>
    private static SceneObject StandIn(Prop prop)
    {
        var original = prop.Create();
        var bounds = Util.ComputeBounds(original);
        var shapes =
            from renderer in original.FindAll<MeshRenderer>()
            from part in Enumerable.Range(0, renderer.PartCount).Select(renderer.GetPart)
            select new SceneObject
            {
                LocalPosition = part.Joint.Position - bounds.Centre,
                LocalRotation = part.Joint.Rotation,
                LocalScale = part.Joint.Scale,
                Components = { new MeshRenderer(part.Mesh) { Material = part.Material } },
            };
        return new(prop.Name) { Active = false, LocalScale = new(ItemSize / bounds.Size.Length()), Children = { shapes } };
    }
}
