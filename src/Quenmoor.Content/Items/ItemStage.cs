namespace Quenmoor.Content.Items;

/// <summary>The turntable on which the result popup shows a new item, and the camera that films it.</summary>
public sealed class ItemStage : SceneObject
{
    public const int PictureSize = 640;

    /// <summary>Further below the camp than any other camera can see.</summary>
    private const float Depth = -800;

    private const float FieldOfView = 24;

    /// <summary>One metre in radius; it is scaled to the item.</summary>
    private static readonly Lazy<Mesh> Turf = new(() => new Model()
        .Lathe(Palette.Earth.Mottled(), [(0.8, -0.2), (0.98, -0.08)], sides: 16)
        .Lathe(Palette.Grass.Mottled(0.03), [(0.98, -0.09), (1.02, -0.05), (0.96, 0), (0, 0)], sides: 16)
        .Repeat(5, (turf, i) => turf
            .Add(PlantModels.Tuft(Palette.GrassDark, Palette.Leaf, 0.16, blades: 5, seed: i), Places.Polar(0.85, 72 * i + 30))
            .Add(PlantModels.Daisy(i % 2 == 0 ? Palette.Snow : Palette.Rose, Palette.Sun), Places.Polar(0.82, 72 * i + 42), scale: 0.6))
        .ToMesh());

    public ItemStage()
        : base("Item preview")
    {
        (Layer, LocalPosition) = (GameLayers.Preview, new(0, Depth, 0));
        Table = Add(new SceneObject("Turntable"));
        var camera = new Camera { FieldOfView = FieldOfView, LayerMask = 1 << Layer, Background = Colour.Clear, TargetTexture = Picture };
        var turf = new SceneObject("Turf") { Components = { new MeshRenderer().AddPart(Turf) } };
        var lens = new SceneObject("Camera") { LocalAngles = new(18, 0, 0), Components = { camera } };
        Studio = Add(new SceneObject("Studio") { Active = false, Children = { turf, lens } });
        Studio.Add(new Presenter(Table, turf, camera));
    }

    public RenderTexture Picture { get; } = new(PictureSize, PictureSize);

    /// <summary>The item goes under this.</summary>
    public SceneObject Table { get; }

    /// <summary>Activated once the item stands on the table.</summary>
    public SceneObject Studio { get; }

    /// <summary>Fits the turf and the view to the item, and turns it to and fro.</summary>
    private sealed class Presenter(SceneObject table, SceneObject turf, Camera camera) : Component
    {
        private const float Swing = 40;

        private float seconds;

        protected override void OnEnable()
        {
            (seconds, table.LocalRotation) = (0, Quaternion.Identity);
            var item = Util.ComputeBounds(table.Children[0].Children[0]);
            float radius = Math.Max(1.15f * Maths.FlatDistance(item.Centre, item.Max), 0.3f * item.Size.Y);
            float reach = 1.08f * Math.Max(radius, item.Extents.Y + 0.4f * radius);
            turf.LocalScale = new(radius);
            camera.Focus = table.Position + Vector3.UnitY * (item.Extents.Y - 0.2f * radius);
            camera.Object.Position = camera.Focus.Value - camera.Object.Forward * reach / float.TanPi(FieldOfView / 360);
        }

        protected override void Update() =>
            turf.LocalRotation = table.LocalRotation = Rotations.Yaw(Swing * MathF.Sin(0.8f * (seconds += Time.Delta)));
    }
}
