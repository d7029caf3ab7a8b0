/*
 * Checks a camera's geometry in a real scene: its projections must agree with one another, things
 * that block or crowd its view must fade, and a portrait must fit its model. The fading tests
 * place a camera and one object, step the scene until the fade is over, then compare the exact end
 * value. A Fade of 1 means faded out of the way, 0 means left as it was.
 */
namespace Quenmoor.Tests.Engine;

public sealed class CameraTests
{
    [Fact]
    public void Screen_points_rays_and_the_drawn_picture_agree()
    {
        using var scene = new Scene();
        var camera = Place(scene, new Vector3(3, 8, -10), new Vector3(35, -20, 0));
        // In the camera's own space the point is 2 right, 1 up and 9 ahead. The screen point's Z
        // must come back as that 9, the depth along the view, not the distance of about 9.27.
        var point = camera.Object.ToWorld(new Vector3(2, 1, 9));

        var onScreen = camera.WorldToScreenPoint(point);
        var drawn = Vector4.Transform(point, camera.View.ViewProjection);
        var ray = camera.ScreenPointToRay(new Vector2(onScreen.X, onScreen.Y));

        Assert.True(onScreen is { X: > 640, Y: > 360 }, "right and above is right and above, counted from the bottom left");
        Assert.Equal(9, onScreen.Z, 0.001);
        // Clip coordinates run from -1 to 1 after the division by W, so adding 1 and multiplying
        // by 640 and 360 gives pixels of a 1280 by 720 screen.
        Assert.Equal(onScreen.X, (drawn.X / drawn.W + 1) * 640, 0.01);
        Assert.Equal(onScreen.Y, (drawn.Y / drawn.W + 1) * 360, 0.01);
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(point, ray.Origin))), 0.001);
    }

    /// <summary>
    /// The line from (0, 3, -10) to the focus at (0, 1, 0) is at height 2 when z is -5. A standing
    /// cone of radius 1 and height 5 is there 0.6 in radius, so an x of 0.4 blocks the line and 0.9
    /// does not. A z of 1.2 lies beyond the focus and -15 behind the camera.
    /// </summary>
    [Theory]
    [InlineData(0, -5, 1)]
    [InlineData(4, -5, 0)]
    [InlineData(0.4f, -5, 1)]
    [InlineData(0.9f, -5, 0)]
    [InlineData(0, 1.2f, 0)]
    [InlineData(0, -15, 0)]
    [InlineData(0, -5, 1, 45)]
    [InlineData(1.2f, 0.3f, 0, 45)]
    [InlineData(0, -5, 0, 0, true)]
    public void Only_a_tree_between_the_camera_and_its_focus_fades(float x, float z, float fade, float yaw = 0, bool isSubject = false)
    {
        using var scene = new Scene();
        Place(scene, new Vector3(0, 3, -10), Vector3.Zero).Focus = Vector3.UnitY;
        var shape = new Model().Cone(Colour.White, radius: 1, height: 5).ToMesh();
        var tree = new MeshRenderer(shape) { FadesWhenInTheWay = true };
        // The lantern hangs beside the tree's tip, off the line of sight, so it can fade just
        // through FadesWith, which names the tree's mesh.
        var lantern = new MeshRenderer(new Model().Ball(Colour.White, 0.1, (1, 5, 0)).ToMesh()) { FadesWith = [new(shape)] };
        scene.Root.Add(new SceneObject { LocalPosition = new Vector3(x, 0, z), LocalRotation = Rotations.Yaw(yaw), Components = { tree } });
        tree.Object.Add(lantern);
        scene.All<Camera>()[0].Subject = isSubject ? tree.Object : null;

        for (int frame = 0; frame < 10; frame++)
            scene.Step(0.05f);

        Assert.Equal((fade, fade), (tree.Fade, lantern.Fade));
    }

    /// <param name="standing">Where it stands, beside the line of sight and clear of it.</param>
    [Theory]
    [InlineData(-30, 7, -25, MaterialKind.Foliage, 0, 1)]
    [InlineData(-30, 14, -20, MaterialKind.Foliage, 0, 0)]
    [InlineData(-8, 5, -6, MaterialKind.Foliage, 0, 0)]
    [InlineData(-8, 5, -6, MaterialKind.Lit, 4.5f, 1)]
    [InlineData(-8, 5, -6, MaterialKind.Lit, 0, 0)]
    [InlineData(-8, 7.5f, -6, MaterialKind.Lit, 4.5f, 0)]
    public void What_looms_beside_the_lens_fades_even_off_the_line_of_sight(
        float cameraZ, float x, float z, MaterialKind kind, float lensClearance, float fade)
    {
        // Seen from above, a thing at (5, -6) comes within about 4.4 of the camera at z -8, inside
        // a clearance of 4.5; at x 7.5 it stays about 6.8 away.
        using var scene = new Scene();
        Place(scene, new Vector3(0, 3, cameraZ), Vector3.Zero).Focus = Vector3.UnitY;
        var thing = new MeshRenderer(new Model().Cone(Colour.White, radius: 1, height: 5).ToMesh())
        {
            Material = new Material { Kind = kind },
            FadesWhenInTheWay = true,
            LensClearance = lensClearance,
        };
        scene.Root.Add(new SceneObject { LocalPosition = new Vector3(x, 0, z), Components = { thing } });

        for (int frame = 0; frame < 10; frame++)
            scene.Step(0.05f);

        Assert.Equal(fade, thing.Fade);
    }

    [Theory]
    [InlineData(0.1, 0.1, 0.1)]
    [InlineData(0.3, 6, 0.3)]
    [InlineData(5, 0.2, 2)]
    public void A_portrait_is_filled_by_its_model_and_cuts_nothing_off(double width, double height, double depth)
    {
        var mesh = new Model().Box(Colour.White, size: (width, height, depth), at: (4, 1, -7)).ToMesh();

        var view = new Portrait(300, 200) { Margin = 0.1f }.Frame([new MeshPart(mesh, new SceneObject(), new Material())]);

        var corners = mesh.Vertices.Select(vertex => Vector4.Transform(vertex.Position, view.ViewProjection));
        // A margin of 0.1 leaves 0.9 of each half of the picture. The outermost corner must land
        // there: less would not fill it, more would eat into the margin.
        Assert.Equal(0.9, corners.Max(corner => Math.Max(Math.Abs(corner.X), Math.Abs(corner.Y)) / corner.W), 0.01);
    }

    private static Camera Place(Scene scene, Vector3 position, Vector3 angles) =>
        scene.Root.Add(new SceneObject { LocalPosition = position, LocalAngles = angles }).Add(new Camera { IsMain = true });
}
