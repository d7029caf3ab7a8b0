using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Draws the meshes in view: first the solid ones, and after the sky the water and whatever is see-through.</summary>
internal sealed class SurfacePass(GL gl, MeshStore meshes, ShadowMap shadows)
{
    /// <summary>A software driver places triangles on one thread and fills them on the others; in batches, both go on at once.</summary>
    private const int TrianglesPerBatch = 8000;

    /// <summary>One shader for each of these numbers of lamps, so that a piece pays only for the lamps that reach it.</summary>
    private static readonly int[] LampCounts = [0, 3, 8];

    private readonly ShaderProgram[] shadowed = Compile(gl, takesShadow: true);
    private readonly ShaderProgram[] unshadowed = Compile(gl, takesShadow: false);
    private readonly ShaderProgram water = new(gl, "water", "water");
    private readonly List<(float Order, int Index)> solid = [];
    private readonly List<(float Order, int Index)> seeThrough = [];
    private readonly List<int> seas = [];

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
            meshes.Draw(stage.Pieces[index]);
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

    private static ShaderProgram[] Compile(GL gl, bool takesShadow) => Array.ConvertAll(LampCounts, lamps =>
    {
        var shader = new ShaderProgram(gl, "surface", "surface", new()
        {
            ["LAMPS"] = lamps,
            ["SHADOWED"] = takesShadow ? 1 : 0,
            ["SHADOW_MAP_SIZE"] = ShadowMap.Size,
        });
        shader.Use();
        shader.Set("shadowMap", ShadowMap.Unit);
        return shader;
    });

    private void Sort(Stage stage)
    {
        solid.Clear();
        seeThrough.Clear();
        seas.Clear();
        var frustum = new Frustum(stage.View.ViewProjection);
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
            if (stage.Pieces[index].Material.Kind == MaterialKind.Lit)
                Draw(stage, stage.Pieces[index]);
        }

        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        foreach (var (_, index) in parts)
            Draw(stage, stage.Pieces[index]);
    }

    private void Draw(Stage stage, in Piece piece)
    {
        Span<Vector4> lamps = stackalloc Vector4[2 * LampCounts[^1]];
        var count = 0;
        foreach (var lamp in stage.Lamps)
        {
            if (count < LampCounts[^1] && lamp.Reaches(piece.Bounds))
            {
                lamps[2 * count] = new Vector4(lamp.Position, 1 / (lamp.Reach * lamp.Reach));
                lamps[2 * count++ + 1] = new Vector4(lamp.Colour, 0);
            }
        }

        var variant = 0;
        while (LampCounts[variant] < count)
            variant++;

        var (shader, material) = ((shadows.Covers(piece.Bounds) ? shadowed : unshadowed)[variant], piece.Material);
        var skin = material.Skin?[0, 0] ?? Colour.White;
        bool isUnlit = material.Kind == MaterialKind.Unlit;
        shader.Use();
        shader.Set("model", piece.Matrix);
        shader.Set("skin", new Vector3(skin.R, skin.G, skin.B));
        shader.Set("tint", new Vector4(material.Tint.R, material.Tint.G, material.Tint.B, piece.Opacity));
        shader.Set("finish", new Vector4(material.Glow, material.WorldLight, isUnlit ? 1 : 0, piece.IsSolid ? 1 : 0));
        if (count > 0)
            shader.Set("lamps", lamps[..(2 * LampCounts[variant])]);

        meshes.Draw(piece);
    }
}
