using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Keeps meshes on the graphics card from their first drawing until nothing else holds them.</summary>
internal sealed class MeshStore(GL gl)
{
    private readonly ConditionalWeakTable<Mesh, Upload> uploads = [];
    private readonly List<Upload> all = [];

    public void Draw(in Piece piece) => Draw(piece, piece.Mesh.TriangleCount);

    public void DrawShadow(in Piece piece) => Draw(piece, piece.Mesh.TriangleCount - piece.Mesh.ThinTriangleCount);

    private unsafe void Draw(in Piece piece, int triangles)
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
        gl.BindVertexArray(upload.Layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(3 * triangles), DrawElementsType.UnsignedInt, null);
    }

    private void ReleaseUnused()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Source.TryGetTarget(out _))
            {
                gl.DeleteVertexArray(all[i].Layout);
                gl.DeleteBuffers([all[i].Vertices, all[i].Indices]);
                all.RemoveAt(i);
            }
        }
    }

    private Upload Send(Mesh mesh)
    {
        var upload = new Upload(new WeakReference<Mesh>(mesh), gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.DescribeVertex(floats: [3, 3], byteQuads: 2);
        return upload;
    }

    private sealed record Upload(WeakReference<Mesh> Source, uint Layout, uint Vertices, uint Indices);
}
