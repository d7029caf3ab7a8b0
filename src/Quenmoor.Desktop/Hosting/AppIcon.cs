namespace Quenmoor.Desktop.Hosting;

/// <summary>The window's icon: a tent by a pine on a patch of grass, rendered like any other model.</summary>
public static class AppIcon
{
    public static Texture Render(IRenderer renderer)
    {
        var camp = new Model()
            .Cylinder(Palette.Grass, radius: 1.35, height: 0.2, at: (0, -0.2, 0), sides: 14)
            .Slab(Palette.Coral, [(-0.85, 0), (0.85, 0), (0, 1.35)], depth: 1.3, at: (-0.15, 0, 0.2))
            .Slab(Palette.Lamplight.Glowing(), [(-0.36, 0), (0.36, 0), (0, 0.9)], depth: 1.32, at: (-0.15, 0, 0.2))
            .Repeat(3, (pine, tier) => pine
                .Cone(Palette.Pine, radius: 0.68 - 0.14 * tier, height: 0.9, at: (0.5, 0.25 + 0.5 * tier, -0.65)));
        var icon = new SceneObject { Components = { new MeshRenderer(camp.ToMesh()) } };
        return renderer.Render(icon, new Portrait(128, 128) { Yaw = 24, Pitch = 16, Margin = 0.02f });
    }
}
