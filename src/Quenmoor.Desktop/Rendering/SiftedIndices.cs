using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>
/// The index buffer that a <see cref="FaceSieve"/> writes into, for the software driver only. That driver has read a draw's indices
/// by the time the call returns, so one mapped buffer serves every draw; uploading each list would cost more than sifting saves.
/// </summary>
internal sealed unsafe class SiftedIndices
{
    public const int MostTriangles = 1 << 15;

    private const int Length = 3 * MostTriangles;
    private const uint Bytes = Length * sizeof(int);

    private readonly void* memory;

    private SiftedIndices(GL gl)
    {
        const GLEnum Access = GLEnum.MapWriteBit | GLEnum.MapPersistentBit | GLEnum.MapCoherentBit;
        Buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Buffer);
        gl.BufferStorage(GLEnum.CopyWriteBuffer, Bytes, null, (uint)Access);
        memory = gl.MapBufferRange(GLEnum.CopyWriteBuffer, 0, Bytes, (uint)Access);
    }

    public uint Buffer { get; }

    public Span<int> Indices => new(memory, Length);

    /// <summary>None on a graphics card, which drops unseen triangles faster than they can be sifted out for it.</summary>
    public static SiftedIndices? For(GL gl) =>
        gl.GetStringS(StringName.Renderer).StartsWith("llvmpipe", StringComparison.Ordinal) && gl.IsExtensionPresent("ARB_buffer_storage")
            ? new SiftedIndices(gl)
            : null;
}
