/*
 * Marks a unit cube in three ways and measures the dyed and the total area of the resulting
 * triangles.
 */
namespace Quenmoor.Tests.Engine;

public class MarkingTests
{
    [Fact]
    public void A_marking_dyes_exactly_its_own_area_and_leaves_no_hole_in_the_rest()
    {
        // Dipping from 0.75 up dyes the top and four strips, 1 + 4 * 0.25 = 2. The band gives 4 *
        // 0.1 = 0.4, and the four-sided spot is a diamond, 0.4 * 0.2 / 2 = 0.04.
        var dye = Colour.Black;
        (Func<Model, Model> Mark, double Area)[] cases =
        [
            (cube => cube.Dipped(dye, (0, 0.75, 0), (0, 1, 0)), 2),
            (cube => cube.Banded(dye, (0, 0.5, 0), (0, 1, 0), width: 0.1), 0.4),
            (cube => cube.Spotted(dye, (0, 0, 1), 0.4, 0.2, from: (0, 0.5, 0), sides: 4), 0.04),
        ];

        foreach (var (mark, area) in cases)
        {
            var mesh = mark(new Model().Box(Colour.White, 1)).ToMesh();
            var triangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).ToList();
            Assert.Equal(area, triangles.Where(corners => corners[0].Colour == dye.Packed).Sum(Area), tolerance: 1e-4);
            Assert.Equal(6, triangles.Sum(Area), tolerance: 1e-4);
        }

        // Negative for a triangle that is wound inside out.
        static double Area(Vertex[] c) =>
            Vector3.Dot(Vector3.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position), c[0].Normal) / 2;
    }
}
