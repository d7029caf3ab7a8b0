/*
 * Builds a small scene branch 700 units below the origin: an island, a cherry tree, one figure per
 * camper and a camera that draws only the stage's layer. The constructor leaves the stage and its
 * figures inactive, so a caller must switch on both the stage and a figure to see anyone. Enabling
 * a figure runs its Greeter, which triggers the wave on that figure's own animator. The two meshes
 * are built on first use and shared between stages.
 */
namespace Quenmoor.Content.Avatars;

/// <summary>The little island on which the avatar screen shows its campers, and the camera that films it.</summary>
public sealed class PreviewStage : SceneObject
{
    /// <summary>Further below the camp than any other camera can see.</summary>
    private const float Depth = -700;

    private const int StageLayer = 20;

    private static readonly Lazy<Mesh> Island = new(() => CreateIsland().ToMesh());

    /// <summary>Apart from the island, because its pale crown would be striped by its own shadow from so near.</summary>
    private static readonly Lazy<Mesh> CherryTree =
        new(() => new Model().Add(TreeModels.Broadleaf(Foliage.Cherry, seed: 3), (-0.92, -0.02, -1.4), scale: 0.33).ToMesh());

    public PreviewStage()
        : base("Avatar preview")
    {
        (Active, Layer, LocalPosition) = (false, StageLayer, new(0, Depth, 0));
        Add(new MeshRenderer(Island.Value));
        Add(new MeshRenderer(CherryTree.Value) { CastsShadow = false });
        Figures = [.. Camper.All.Select(camper => camper.CreateFigure())];
        Children.Add(Figures);
        foreach (var figure in Figures)
        {
            (figure.Active, figure.LocalAngles) = (false, new(0, 12, 0));
            figure.Add(new Greeter(figure.Animator));
        }

        Camera = new Camera { FieldOfView = 28, LayerMask = 1 << StageLayer, Background = Colour.Clear, Focus = LocalPosition };
        // Stands 4.9 in front of the figures and turns 180 degrees to face them. Tilted down by 7
        // degrees, the view drops about 0.6 on the way, so its middle meets them at a height of
        // 0.7.
        Add(new SceneObject("Camera") { LocalPosition = new(0, 1.3f, 4.9f), LocalAngles = new(7, 180, 0), Components = { Camera } });
    }

    public Camera Camera { get; }

    public CamperFigure[] Figures { get; }

    private static Model CreateIsland()
    {
        // Profiles give radius and height from the rim inwards. The grass is level at 0 out to
        // radius 0.95, which from its centre at z -0.6 reaches past the figures at the origin.
        // Farther out it slopes, so the plants there are sunk by 0.02 to keep their feet covered.
        var island = new Model()
            .Lathe(Palette.Sand.Mottled(0.02), [(1.72, -0.2), (1.5, -0.09), (0, -0.08)], (0, 0, -0.6), sides: 18)
            .Lathe(Palette.Snow, [(1.8, -0.2), (0, -0.19)], (0, 0, -0.6), sides: 18)
            .Lathe(Palette.Grass.Mottled(0.03), [(1.4, -0.09), (1.33, -0.015), (0.95, 0), (0, 0)], (0, 0, -0.6), sides: 16)
            .Add(TreeModels.Conifer(Foliage.Pine, seed: 1), (1.02, -0.02, -1.25), scale: 0.31)
            .Add(TreeModels.Conifer(Foliage.Larch, seed: 2), (0.62, -0.02, -1.7), scale: 0.22)
            .Add(PlantModels.Bush(Foliage.Shrub, seed: 4, Palette.Snow), (-1.08, -0.02, -0.85), scale: 0.42)
            .Add(DebrisModels.Boulder(seed: 5, mossy: true), (1.05, -0.02, -0.5), scale: 0.3)
            .Add(PlantModels.Toadstools(Palette.Coral, spotted: true), (0.74, 0, -0.05), scale: 0.8)
            .Add(DebrisModels.Starfish(), (-0.95, -0.1, 0.55), scale: 0.6)
            .Add(DebrisModels.Stump(), (-0.8, 0, -0.35), scale: 0.5)
            .Add(GuitarModel.Create(), (-0.74, 0, -0.02), (-20, 16, 0), scale: 0.85);
        (double X, double Z)[] clumps = [(0.48, 0.38), (-0.45, 0.42), (0.98, -0.12), (0.5, -0.6), (-0.42, -0.85), (-1.08, -0.2)];
        // The index is also the seed and picks the daisy's colour, so reordering the clumps
        // changes their looks. Clump 1, at (-0.45, 0.42), gets a rose daisy at (-0.36, 0.36).
        return island.Repeat(clumps.Length, (model, i) => model
            .Add(PlantModels.Tuft(Palette.GrassDark, Palette.Leaf, 0.14, blades: 5, seed: i), (clumps[i].X, 0, clumps[i].Z))
            .Add(PlantModels.Daisy(i % 2 == 0 ? Palette.Snow : Palette.Rose, Palette.Sun), (clumps[i].X + 0.09, 0, clumps[i].Z - 0.06),
                scale: 0.6));
    }

    /// <summary>Waves whenever its camper is brought on.</summary>
    private sealed class Greeter(Animator animator) : Component
    {
        protected override void OnEnable() => animator.SetTrigger(AvatarClips.WaveTrigger);
    }
}
