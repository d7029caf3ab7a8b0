using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>
/// A software driver places triangles on one thread and fills them on the others; handed over in batches, both go on at once.
/// The first batch is small, so that the filling starts early, and the later ones grow, because each has a price.
/// </summary>
internal struct Batches(GL gl, int firstSize, float growth)
{
    private float size = firstSize;
    private int waiting;

    public void Add(int triangles)
    {
        waiting += triangles;
        if (waiting < size)
            return;

        gl.Flush();
        (waiting, size) = (0, size * growth);
    }
}
