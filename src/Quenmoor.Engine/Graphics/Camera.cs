namespace Quenmoor.Engine.Graphics;

/// <summary>Looks along its object's forward axis. The main camera fills the window; another draws into its target texture.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    private const float FadesPerSecond = 4;

    /// <summary>How close to the line of sight a tree may come before it fades, in metres.</summary>
    private const float SightClearance = 0.3f;

    /// <summary>The last stretch before the focus is left out, so that a tree just behind the avatar stays solid.</summary>
    private const float FocusClearance = 1.2f;

    /// <summary>Anything this close to the lens would fill the picture, wherever it stands.</summary>
    private const float LensClearance = 2;

    /// <summary>
    /// A tree within this share of the way to the focus looms over the picture from any side. Farther out, it is the view.
    /// </summary>
    private const float WoodClearanceShare = 0.5f;

    /// <summary>Farther out, a faded tree still shows as a ghost, and a wood of them would veil the view.</summary>
    private const float FarthestWoodClearance = 11;

    private const float FarthestGuessedFocus = 20;

    /// <summary>Degrees from the left edge to the right. Any wider, and a wide window would smear its sides.</summary>
    private const float WidestView = 110;

    /// <summary>The enabled main camera of the running scene.</summary>
    public static Camera? Main => Scene.All<Camera>().Find(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>From the bottom edge of the view to the top, in degrees, as far as the picture's width allows.</summary>
    public float FieldOfView { get; set; } = 45;

    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Null shows the sky and its light. A colour, which may be clear, stands in for the sky and brings studio light.</summary>
    public Colour? Background { get; set; }

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The point being looked at: trees in front of it fade, and shadows are sharpest round it. Guessed while null.</summary>
    public Vector3? Focus { get; set; }

    /// <summary>What is being shown as a whole, if anything. No part of it fades for being in the way of the rest.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>The size of its picture, in screen points.</summary>
    public Vector2 PictureSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Scene.Input.ScreenSize;

    public Viewpoint View => ViewFor(PictureSize);

    public Viewpoint ViewFor(Vector2 size)
    {
        float aspect = size.X / size.Y;
        float tallest = 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(WidestView / 2)) / aspect));
        return new(Object.Position, Object.Rotation, Math.Min(FieldOfView, tallest), aspect, Focus ?? GuessFocus());
    }

    /// <summary>The ray through a screen point, which counts from the bottom left.</summary>
    public Ray ScreenPointToRay(Vector2 point) => new(Object.Position, Vector3.Normalize(Through(point)));

    /// <summary>X and Y are the screen point; Z is the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var view = View;
        var local = Quaternion.Conjugate(view.Rotation).Apply(point - view.Position);
        float depth = MathF.CopySign(Math.Max(Math.Abs(local.Z), 1e-4f), local.Z);
        var fromCentre = new Vector2(local.X, local.Y) / (view.HalfSize * depth);
        return new Vector3((fromCentre + Vector2.One) / 2 * PictureSize, local.Z);
    }

    protected internal override void AfterUpdate()
    {
        if (IsMain)
            FadeWhatIsInTheWay();
    }

    private void FadeWhatIsInTheWay()
    {
        var eye = Object.Position;
        var focus = Focus ?? GuessFocus();
        var sight = focus - eye;
        float length = Math.Max(sight.Length(), 1e-4f);
        var line = sight * (Math.Max(0, length - FocusClearance) / length);
        float step = FadesPerSecond * Time.Delta;
        foreach (var renderer in Scene.All<MeshRenderer>())
        {
            if (!renderer.MayFade)
                continue;

            bool fades = IsInTheWay(renderer, eye, line, focus) && !IsOfSubject(renderer.Object);
            renderer.Fade = Math.Clamp(renderer.Fade + (fades ? step : -step), 0, 1);
        }
    }

    private bool IsOfSubject(SceneObject? part) => part is not null && (part == Subject || IsOfSubject(part.Parent));

    private static bool IsInTheWay(MeshRenderer renderer, Vector3 eye, Vector3 line, Vector3 focus)
    {
        foreach (var support in renderer.FadesWith)
        {
            if (IsInTheWay(new MeshPart(support.Value, renderer.Object, renderer.Material), eye, line, focus, renderer.LensClearance))
                return true;
        }

        for (int i = 0; renderer.FadesWhenInTheWay && i < renderer.PartCount; i++)
        {
            if (IsInTheWay(renderer.GetPart(i), eye, line, focus, renderer.LensClearance))
                return true;
        }

        return false;
    }

    private static bool IsInTheWay(MeshPart part, Vector3 eye, Vector3 line, Vector3 focus, float leastClearance)
    {
        // Along the world's axes, the box round a turned hut would take in the ground before its door.
        var unturn = Quaternion.Conjugate(part.Joint.Rotation);
        var box = part.Mesh.Bounds.Transformed(part.Joint.WorldMatrix * Matrix4x4.CreateFromQuaternion(unturn));
        var lens = unturn.Apply(eye);
        bool isWood = part.Material.Kind == MaterialKind.Foliage;
        if (Vector3.Distance(lens, Vector3.Clamp(lens, box.Min, box.Max)) < Clearance(line.Length(), isWood, leastClearance))
            return true;

        // A tree is not missed in a wood, but a tent is: what was built fades only while it truly hides the focus.
        return Crosses(box, lens, unturn.Apply(line)) && (isWood || part.Blocks(eye, focus));
    }

    /// <summary>Never reaching past the focus, so that what stands behind the subject stays.</summary>
    private static float Clearance(float sight, bool isWood, float least)
    {
        float clearance = isWood ? Math.Clamp(WoodClearanceShare * sight, LensClearance, FarthestWoodClearance) : LensClearance;
        return Math.Min(sight, Math.Max(least, clearance));
    }

    private static bool Crosses(Bounds box, Vector3 from, Vector3 line)
    {
        var margin = new Vector3(SightClearance);
        var toMin = (box.Min - margin - from) / line;
        var toMax = (box.Max + margin - from) / line;
        var enter = Vector3.Min(toMin, toMax);
        var leave = Vector3.Max(toMin, toMax);
        return Math.Max(Math.Max(enter.X, enter.Y), Math.Max(enter.Z, 0)) <= Math.Min(Math.Min(leave.X, leave.Y), Math.Min(leave.Z, 1));
    }

    private Vector3 Through(Vector2 point)
    {
        var view = View;
        var fromCentre = point / PictureSize * 2 - Vector2.One;
        return view.Rotation.Apply(new Vector3(fromCentre * view.HalfSize, 1));
    }

    /// <summary>Where the line of sight meets the ground, or a little way ahead when it does not.</summary>
    private Vector3 GuessFocus()
    {
        var (eye, forward) = (Object.Position, Object.Forward);
        float toGround = forward.Y < 0 && eye.Y > 0 ? eye.Y / -forward.Y : float.MaxValue;
        return eye + forward * Math.Min(toGround, FarthestGuessedFocus);
    }
}
