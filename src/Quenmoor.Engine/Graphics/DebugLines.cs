namespace Quenmoor.Engine.Graphics;

/// <summary>Shows short-lived lines in the world, as unlit rods of about the same thickness on the screen at any distance.</summary>
public sealed class DebugLines : Singleton<DebugLines>
{
    private const float RadiusPerDistance = 0.002f;

    /// <summary>A line that nothing may hide slides along the lines of sight until it is this near.</summary>
    private const float InFrontOfAll = 3 * Viewpoint.Near;

    private static readonly Mesh Rod = new Model().Pole(Colour.White, (0, 0, 0), (0, 0, 1), radius: 1).ToMesh();

    private readonly List<Segment> segments = [];

    /// <summary>The line shows for at least one frame.</summary>
    public void Draw(Vector3 start, Vector3 end, Colour colour, float seconds, bool depthTest)
    {
        var rod = Object.Add(new SceneObject("Debug line") { Active = false });
        rod.Add(new MeshRenderer(Rod) { CastsShadow = false, Material = new() { Kind = MaterialKind.Unlit, Tint = colour } });
        segments.Add(new(rod, start, end, Time.Now + seconds, depthTest));
    }

    protected internal override void AfterUpdate()
    {
        for (int i = segments.Count - 1; i >= 0; i--)
        {
            var segment = segments[i];
            if (segment.Rod.Active && Time.Now >= segment.Until)
            {
                segment.Rod.Destroy();
                segments.RemoveAt(i);
            }
            else
            {
                segment.Show(Camera.Main?.Object.Position ?? Vector3.Zero);
            }
        }
    }

    private readonly record struct Segment(SceneObject Rod, Vector3 Start, Vector3 End, float Until, bool DepthTest)
    {
        public void Show(Vector3 eye)
        {
            var (from, to) = (Place(Start, eye), Place(End, eye));
            float radius = RadiusPerDistance * Vector3.Distance(eye, (from + to) / 2);
            Rod.SetPose(from, Rotations.Look(to - from));
            (Rod.LocalScale, Rod.Active) = (new(radius, radius, Vector3.Distance(from, to)), true);
        }

        private Vector3 Place(Vector3 point, Vector3 eye) => DepthTest ? point : eye + (point - eye).Normalised() * InFrontOfAll;
    }
}
