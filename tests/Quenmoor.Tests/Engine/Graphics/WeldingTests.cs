/*
 * Checks that Welded merges equal vertices and rewrites the indices without changing what the
 * triangles look like. One mesh mixes repeats with near repeats, the other is a plain square.
 */
namespace Quenmoor.Tests.Engine;

public sealed class WeldingTests
{
    [Fact]
    public void Corners_that_repeat_bit_for_bit_are_merged_and_every_triangle_keeps_its_corners_in_order()
    {
        var corner = new Vertex { Position = new(1, 2, 3), Normal = Vector3.UnitY, Colour = 0xff8040ff, Sway = 9 };
        var other = corner with { Position = new(4, 5, 6) };
        // Negative zero equals zero as a float but has other bits, so a comparison by value would
        // wrongly merge this corner.
        var turned = corner with { Normal = new Vector3(-0f, 1, 0) };
        var thin = corner with { IsThin = true };
        var mesh = new Mesh([corner, other, corner, turned, other, thin], [0, 1, 2, 2, 3, 4, 4, 1, 5]) { ThinTriangleCount = 1 };

        var welded = mesh.Welded();

        // A zero of the other sign, or a single flag, is a different corner.
        Assert.Equal(4, welded.Vertices.Length);
        Assert.Equal(mesh.ThinTriangleCount, welded.ThinTriangleCount);
        // Looks the corners up through the indices, so the welded mesh may number its vertices as
        // it likes.
        Assert.Equal(mesh.Indices.Select(index => mesh.Vertices[index]), welded.Indices.Select(index => welded.Vertices[index]));
    }

    [Fact]
    public void A_square_welds_to_its_four_corners_and_is_then_itself_welded()
    {
        Vertex[] square = [.. new Vector3[] { new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0) }
            .Select(at => new Vertex { Position = at, Normal = Vector3.UnitY })];

        // Its two triangles each list the corners of the diagonal that they share.
        var welded = new Mesh([square[0], square[1], square[2], square[2], square[3], square[0]], [0, 1, 2, 3, 4, 5]).Welded();

        Assert.Equal(square, welded.Vertices);
        Assert.Equal([0, 1, 2, 2, 3, 0], welded.Indices);
        // With nothing left to merge, the same mesh object comes back, not a copy.
        Assert.Same(welded, welded.Welded());
    }
}
