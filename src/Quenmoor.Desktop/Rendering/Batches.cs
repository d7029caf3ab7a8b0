using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>
/// A software driver places triangles on one thread and fills them on the others; handed over in batches, both go on at once.
/// The first batch is small, so that the filling starts early, and the later ones grow, because each has a price; but only so far,
/// for all that the last batch holds is still to be filled once the picture has been handed over.
/// </summary>
internal struct Batches(GL gl, int firstSize, float growth, int largestSize)
{
    private float size = firstSize;
    private int waiting;

    public void Add(int triangles)
    {
        waiting += triangles;
        if (waiting < size)
            return;

        gl.Flush();
        (waiting, size) = (0, Math.Min(size * growth, largestSize));
    }
}
