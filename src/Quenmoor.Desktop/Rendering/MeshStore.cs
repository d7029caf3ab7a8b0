/*
 * Uploads a mesh the first time it is drawn and finds the upload again by the mesh object itself.
 * Each draw picks the winding, then uses either the mesh's own index buffer or a shared one that a
 * FaceSieve has filled for this view. Buffers of collected meshes are freed only when another new
 * mesh is sent.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Keeps meshes on the graphics card from their first drawing until nothing else holds them.</summary>
internal sealed class MeshStore(GL gl)
{
    private readonly ConditionalWeakTable<Mesh, Upload> uploads = [];
    /// <summary>
    /// Holds every live upload strongly so that its buffers can be deleted later, which is why
    /// Upload refers to its mesh only weakly.
    /// </summary>
    private readonly List<Upload> all = [];
    private readonly SiftedIndices? sifted = SiftedIndices.For(gl);

    /// <param name="sight">Null draws every triangle, wherever the shader moves it.</param>
    public void Draw(in Piece piece, in Sight? sight) => Draw(piece, sight, piece.Mesh.TriangleCount);

    /// <summary>
    /// Draws only the leading triangles, so thin ones must come last: with 10 thin out of 100, the
    /// first 90 are drawn.
    /// </summary>
    public void DrawShadow(in Piece piece, in Sight sight) => Draw(piece, sight, piece.Mesh.TriangleCount - piece.Mesh.ThinTriangleCount);

    private unsafe void Draw(in Piece piece, in Sight? sight, int triangles)
    {
        if (!uploads.TryGetValue(piece.Mesh, out var upload))
        {
            ReleaseUnused();
            upload = Send(piece.Mesh);
            uploads.Add(piece.Mesh, upload);
            all.Add(upload);
        }

        // The world is left-handed, so fronts wind clockwise, unless the piece is mirrored.
        gl.FrontFace(piece.Matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // The layout remembers its index buffer, so it is bound first, and the index buffer is
        // bound again below because an earlier draw may have left the shared one there.
        gl.BindVertexArray(upload.Layout);
        uint indices = upload.Indices;
        if (upload.Sieve is { } sieve && sight is var (eye, worldToPicture) && Matrix4x4.Invert(piece.Matrix, out var worldToMesh))
        {
            // Eye and frustum are brought into the mesh's space, so its vertices need no
            // transforming; a matrix without an inverse skips the sieve and draws everything.
            var view = new Frustum(piece.Matrix * worldToPicture);
            triangles = sieve.Sift(triangles, Vector4.Transform(eye, worldToMesh), view, sifted!.Indices);
            indices = sifted.Buffer;
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(3 * triangles), DrawElementsType.UnsignedInt, null);
    }

    private void ReleaseUnused()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Source.TryGetTarget(out _))
            {
                gl.DeleteVertexArray(all[i].Layout);
                gl.DeleteBuffers([all[i].Vertices, all[i].Indices]);
                all.RemoveAt(i);
            }
        }
    }

    private Upload Send(Mesh source)
    {
        var mesh = source.Welded();
        var sieve = sifted is not null && mesh.TriangleCount <= SiftedIndices.MostTriangles ? new FaceSieve(mesh) : null;
        // Refers to the source, not the welded copy, since draws look up the source and the copy
        // is not kept.
        var upload = new Upload(new WeakReference<Mesh>(source), sieve, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.DescribeVertex(floats: [3, 3], byteQuads: 2);
        return upload;
    }

    private sealed record Upload(WeakReference<Mesh> Source, FaceSieve? Sieve, uint Layout, uint Vertices, uint Indices);
}
