using System.Runtime.CompilerServices;

namespace Quenmoor.Engine.Graphics;

/// <summary>
/// Picks out the triangles of a mesh that a view can show, many at a time: those that face it and lie within its sides.
/// A software driver would light every corner of the others before it found that out.
/// </summary>
public sealed class FaceSieve
{
    /// <summary>The farthest that a storm moves a vertex of full sway, in metres; see "swayed" in common.glsl.</summary>
    private const float WindReach = 0.26f;

    /// <summary>Keeps the faces that are so nearly edge-on that rounding decides.</summary>
    private const float LeastTilt = 0.002f;

    private static readonly int Lanes = Vector<float>.Count;

    private readonly int[] indices;
    private readonly Batch[] batches;

    public FaceSieve(Mesh mesh)
    {
        indices = mesh.Indices;
        batches = new Batch[(mesh.TriangleCount + Lanes - 1) / Lanes];
        for (int face = 0; face < mesh.TriangleCount; face++)
        {
            var corners = indices.AsSpan(3 * face, 3);
            batches[face / Lanes].Set(face % Lanes, mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
        }
    }

    /// <summary>Writes the indices of those among the first <paramref name="triangles"/> that may show, and counts them.</summary>
    /// <param name="eye">In the mesh's own space: a point with W = 1, or the direction towards a distant light with W = 0.</param>
    /// <param name="view">Also in the mesh's own space.</param>
    public int Sift(int triangles, Vector4 eye, in Frustum view, Span<int> kept)
    {
        var (left, right, bottom, top) = view.Sides;
        int count = 0;
        for (int i = 0; i * Lanes < triangles; i++)
        {
            ref readonly var batch = ref batches[i];
            var shown = batch.Faces(eye) & batch.Reaches(left) & batch.Reaches(right) & batch.Reaches(bottom) & batch.Reaches(top);
            if (shown == Vector<int>.Zero)
                continue;

            // Every triangle is written, and a hidden one is written over: a branch here would be guessed wrong half the time.
            for (int lane = 0, first = 3 * i * Lanes; lane < Lanes && first < 3 * triangles; lane++, first += 3)
            {
                (kept[count], kept[count + 1], kept[count + 2]) = (indices[first], indices[first + 1], indices[first + 2]);
                count += 3 & shown[lane];
            }
        }

        return count / 3;
    }

    /// <summary>One triangle in each lane: the ball round it, its normal, and how far the wind may tilt that.</summary>
    private struct Batch
    {
        private Vector<float> x, y, z, radius, normalX, normalY, normalZ, tilt;

        public void Set(int lane, in Vertex a, in Vertex b, in Vertex c)
        {
            var centre = (a.Position + b.Position + c.Position) / 3;
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalised();
            float size = Math.Max((a.Position - centre).Length(), Math.Max((b.Position - centre).Length(), (c.Position - centre).Length()));
            float wind = Math.Max(a.Sway, Math.Max(b.Sway, c.Sway)) * WindReach / byte.MaxValue;
            float leastWind = Math.Min(a.Sway, Math.Min(b.Sway, c.Sway)) * WindReach / byte.MaxValue;

            (x, y, z) = (x.WithElement(lane, centre.X), y.WithElement(lane, centre.Y), z.WithElement(lane, centre.Z));
            normalX = normalX.WithElement(lane, normal.X);
            normalY = normalY.WithElement(lane, normal.Y);
            normalZ = normalZ.WithElement(lane, normal.Z);
            radius = radius.WithElement(lane, size + 2 * wind);

            // Corners move apart because their sway differs, and because a gust reaches one before the other.
            tilt = tilt.WithElement(lane, LeastTilt + (wind - leastWind) / Math.Max(size, LeastTilt) + wind);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly Vector<int> Faces(Vector4 eye)
        {
            var toX = new Vector<float>(eye.X) - x * eye.W;
            var toY = new Vector<float>(eye.Y) - y * eye.W;
            var toZ = new Vector<float>(eye.Z) - z * eye.W;
            var distance = Vector.SquareRoot(toX * toX + toY * toY + toZ * toZ);
            return Vector.GreaterThan(normalX * toX + normalY * toY + normalZ * toZ, -tilt * distance);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public readonly Vector<int> Reaches(in Plane side) =>
            Vector.GreaterThan(x * side.Normal.X + y * side.Normal.Y + z * side.Normal.Z + radius, new Vector<float>(-side.D));
    }
}
