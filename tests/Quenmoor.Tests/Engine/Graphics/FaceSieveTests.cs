/*
 * Checks the sieve against a slow reference: Sift writes the corner indices of the triangles it
 * keeps into an array, and Shows projects each triangle to decide whether it faces the camera with
 * a corner in the picture. All that show must be kept, with at most 30 percent more.
 */
namespace Quenmoor.Tests.Engine;

public sealed class FaceSieveTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 1)]
    [InlineData(-30, -2)]
    public void Every_triangle_that_shows_is_kept_and_most_others_are_not(float yaw, float stretch)
    {
        var mesh = new Model().Around(7, ring => ring.Ball(Colour.White, radius: 1, at: (2, 0, 0))).ToMesh();
        // A stretch of -2 mirrors the mesh, which turns the winding of its triangles round; Shows
        // allows for that by comparing with the sign of stretch.
        var placement = Matrix4x4.CreateScale(stretch, 1, 1) * Matrix4x4.CreateRotationX(1) * Matrix4x4.CreateTranslation(0, 0, 8);
        var toPicture = placement * new Viewpoint(Vector3.Zero, Rotations.Yaw(yaw), 45, 1.5f, Vector3.UnitZ).ViewProjection;
        Matrix4x4.Invert(placement, out var toMesh);
        int[] kept = new int[mesh.Indices.Length];

        // The viewpoint is at the world's origin, so the inverse placement turns (0, 0, 0, 1) into
        // the eye's position in the mesh's space.
        int count = new FaceSieve(mesh).Sift(mesh.TriangleCount, Vector4.Transform(Vector4.UnitW, toMesh), new Frustum(toPicture), kept);

        var shown = mesh.Indices.Chunk(3).Where(Shows).ToList();
        Assert.NotEmpty(shown);
        Assert.Subset(kept[..(3 * count)].Chunk(3).Select(Key).ToHashSet(), shown.Select(Key).ToHashSet());
        Assert.InRange(count, shown.Count, shown.Count * 1.3);

        static (int, int, int) Key(int[] corners) => (corners[0], corners[1], corners[2]);

        bool Shows(int[] corners)
        {
            var points = Array.ConvertAll(corners, corner => Vector4.Transform(mesh.Vertices[corner].Position, toPicture))
                .Select(point => point.AsVector2() / point.W).ToArray();
            bool isClockwise = Vector2.Cross(points[1] - points[0], points[2] - points[0]) < 0;
            return isClockwise == stretch > 0 && points.Any(point => Math.Abs(point.X) < 1 && Math.Abs(point.Y) < 1);
        }
    }
}
