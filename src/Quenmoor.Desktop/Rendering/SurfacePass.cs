using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Draws the meshes in view: first the solid ones, and after the sky the water and whatever is see-through.</summary>
internal sealed class SurfacePass(GL gl, MeshStore meshes, ShadowMap shadows)
{
    /// <summary>A software driver places triangles on one thread and fills them on the others; in batches, both go on at once.</summary>
    private const int TrianglesPerBatch = 8000;

    private readonly SurfaceShaders shaders = new(gl, shadows);
    private readonly ShaderProgram water = new(gl, "water", "water");
    private readonly List<(float Order, int Index)> solid = [];
    private readonly List<(float Order, int Index)> seeThrough = [];
    private readonly List<int> seas = [];
    private Sight sight;

    public void DrawSolid(Stage stage)
    {
        Sort(stage);
        gl.Sample(shadows.Texture, ShadowMap.Unit);
        int batch = 0;
        foreach (var (_, index) in solid)
        {
            Draw(stage, stage.Pieces[index]);
            batch += stage.Pieces[index].Mesh.TriangleCount;
            if (batch >= TrianglesPerBatch)
            {
                gl.Flush();
                batch = 0;
            }
        }
    }

    public void DrawSeeThrough(Stage stage)
    {
        gl.BlendOver(stage);
        gl.DepthMask(false);
        water.Use();
        foreach (var index in seas)
        {
            water.Set("model", stage.Pieces[index].Matrix);
            meshes.Draw(stage.Pieces[index], sight: null);
        }

        var rest = CollectionsMarshal.AsSpan(seeThrough);
        while (!rest.IsEmpty)
        {
            var count = 1;
            while (count < rest.Length && rest[count].Order == rest[0].Order)
                count++;

            DrawFigure(stage, rest[..count]);
            rest = rest[count..];
        }
    }

    private void Sort(Stage stage)
    {
        solid.Clear();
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
            else if (piece.IsSolid)
            {
                // Near things first and the ground last, so that hidden pixels are never shaded.
                var distance = Vector3.Distance(stage.View.Position, piece.Bounds.Centre);
                solid.Add((distance + (piece.CastsShadow ? 0 : Viewpoint.Far), index));
            }
            else
                seeThrough.Add((-piece.Distance, index));
        }

        solid.Sort();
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
