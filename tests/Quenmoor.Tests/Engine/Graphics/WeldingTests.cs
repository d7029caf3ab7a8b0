namespace Quenmoor.Tests.Engine;

public sealed class WeldingTests
{
    [Fact]
    public void Corners_that_repeat_bit_for_bit_are_merged_and_every_triangle_keeps_its_corners_in_order()
    {
        var corner = new Vertex { Position = new(1, 2, 3), Normal = Vector3.UnitY, Colour = 0xff8040ff, Sway = 9 };
        var other = corner with { Position = new(4, 5, 6) };
        var turned = corner with { Normal = new Vector3(-0f, 1, 0) };
        var thin = corner with { IsThin = true };
        var mesh = new Mesh([corner, other, corner, turned, other, thin], [0, 1, 2, 2, 3, 4, 4, 1, 5]) { ThinTriangleCount = 1 };

        var welded = mesh.Welded();

        // A zero of the other sign, or a single flag, is a different corner.
        Assert.Equal(4, welded.Vertices.Length);
        Assert.Equal(mesh.ThinTriangleCount, welded.ThinTriangleCount);
        Assert.Equal(mesh.Indices.Select(index => mesh.Vertices[index]), welded.Indices.Select(index => welded.Vertices[index]));
    }

    [Fact]
    public void A_mesh_without_repeats_is_itself_welded()
    {
        var mesh = new Model().Ball(Colour.White, radius: 1, at: (0, 0, 0)).ToMesh().Welded();

        Assert.Same(mesh, mesh.Welded());
    }
}
