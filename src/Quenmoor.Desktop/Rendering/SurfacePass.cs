using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Draws the meshes in view: first the solid ones, and after the sky the water and whatever is see-through.</summary>
internal sealed class SurfacePass(GL gl, MeshStore meshes, ShadowMap shadows)
{
    private const int FirstBatch = 4000;
    private const float BatchGrowth = 2;
    private const int LargestBatch = 8000;

    private readonly SurfaceShaders shaders = new(gl, shadows);
    private readonly ShaderProgram water = new(gl, "water", "water");
    private readonly List<(float Order, int Index)> unshadowed = [];
    private readonly List<(float Order, int Index)> shadowed = [];
    private readonly List<(float Order, int Index)> seeThrough = [];
    private readonly List<int> seas = [];
    private Sight sight;

    /// <summary>Sorts the stage, and draws the solids that no shadow reaches, which the filling can get on with at once.</summary>
    public void DrawUnshadowed(Stage stage)
    {
        Sort(stage);
        DrawSolids(stage, unshadowed);
        gl.Flush();
    }

    public void DrawShadowed(Stage stage)
    {
        gl.Sample(shadows.Texture, ShadowMap.Unit);
        DrawSolids(stage, shadowed);
    }

    public void DrawSeeThrough(Stage stage)
    {
        gl.BlendOver(stage);
        gl.DepthMask(false);
        water.Use();
        foreach (int index in seas)
        {
            water.Set("model", stage.Pieces[index].Matrix);
            meshes.Draw(stage.Pieces[index], sight: null);
        }

        var rest = CollectionsMarshal.AsSpan(seeThrough);
        while (!rest.IsEmpty)
        {
            int count = 1;
            while (count < rest.Length && rest[count].Order == rest[0].Order)
                count++;

            DrawFigure(stage, rest[..count]);
            rest = rest[count..];
        }
    }

    /// <summary>
    /// Triangles for each share of the picture. Coarse pieces go first: quickly placed, they keep the filling busy longest.
    /// </summary>
    private static float Fineness(Stage stage, in Piece piece) =>
        piece.Mesh.TriangleCount * Vector3.DistanceSquared(stage.View.Position, piece.Bounds.Centre) / piece.Bounds.Extents.LengthSquared();

    /// <summary>
    /// The shadowed solids go nearest first: what they hide then fails the depth test before it is lit and stored, and a software
    /// driver spends most of its time on exactly that.
    /// </summary>
    private static float Nearness(Stage stage, in Piece piece)
    {
        var eye = stage.View.Position;
        return Vector3.DistanceSquared(eye, Vector3.Clamp(eye, piece.Bounds.Min, piece.Bounds.Max));
    }

    private void DrawSolids(Stage stage, List<(float Order, int Index)> solids)
    {
        var batches = new Batches(gl, FirstBatch, BatchGrowth, LargestBatch);
        foreach (var (_, index) in solids)
        {
            Draw(stage, stage.Pieces[index]);
            batches.Add(stage.Pieces[index].Mesh.TriangleCount);
        }
    }

    private void Sort(Stage stage)
    {
        unshadowed.Clear();
        shadowed.Clear();
        seeThrough.Clear();
        seas.Clear();
        sight = new Sight(new Vector4(stage.View.Position, 1), stage.View.ViewProjection);
        var frustum = new Frustum(sight.WorldToPicture);
        for (int index = 0; index < stage.Pieces.Count; index++)
        {
            var piece = stage.Pieces[index];
            if (piece.Opacity <= 0 || !frustum.Touches(piece.Bounds))
                continue;

            if (piece.Material.Kind == MaterialKind.Water)
                seas.Add(index);
            else if (piece.IsSolid && shaders.ShadingOf(piece) == Shading.Nowhere)
                unshadowed.Add((Fineness(stage, piece), index));
            else if (piece.IsSolid)
                shadowed.Add((Nearness(stage, piece), index));
            else
                seeThrough.Add((-piece.Distance, index));
        }

        unshadowed.Sort();
        shadowed.Sort();
        seeThrough.Sort();
    }

    /// <summary>A fading solid lays down its depth first, so that it fades as one shape and its insides never show.</summary>
    private void DrawFigure(Stage stage, ReadOnlySpan<(float Order, int Index)> parts)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        foreach (var (_, index) in parts)
        {
            if (stage.Pieces[index].Material.IsLitSolid)
                Draw(stage, stage.Pieces[index]);
        }

        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        foreach (var (_, index) in parts)
            Draw(stage, stage.Pieces[index]);
    }

    private void Draw(Stage stage, in Piece piece)
    {
        shaders.Use(stage, piece);
        meshes.Draw(piece, sight);
    }
}
