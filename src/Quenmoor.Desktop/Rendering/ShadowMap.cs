using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>What the sun or the moon sees of the ground round the camera's focus; in a studio, what the lamp sees.</summary>
internal sealed class ShadowMap
{
    public const int Size = 1536;

    /// <summary>A texture unit that no other pass uses.</summary>
    public const int Unit = 2;

    /// <summary>Metres above and below the focus in which things cast and take shadows.</summary>
    private const float HalfDepth = 40;

    /// <summary>The covered radius grows in steps, so that zooming does not make the edges crawl.</summary>
    private const float RadiusStep = 6;
    private const float SmallestRadius = 18;
    private const float LargestRadius = 36;

    private const float LowestGround = -1;

    private const int TrianglesPerBatch = 20000;

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly ShaderProgram shader;
    private readonly uint framebuffer;
    private Matrix4x4 worldToLight;

    public ShadowMap(GL gl, MeshStore meshes)
    {
        (this.gl, this.meshes) = (gl, meshes);
        shader = new ShaderProgram(gl, "shadow", "shadow");
        Texture = gl.NewTexture(Size, Size, InternalFormat.DepthComponent16);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        framebuffer = gl.GenFramebuffer();
        gl.DrawInto(framebuffer, Size, Size);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    public Matrix4x4 WorldToTexture { get; private set; }

    /// <summary>In metres.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Whether any of a box lies in the round part of the map, outside which shadows have faded out.</summary>
    public bool Covers(Bounds box)
    {
        var inMap = box.Transformed(WorldToTexture);
        var centre = new Vector3(0.5f, 0.5f, inMap.Min.Z);
        return Vector3.Distance(centre, Vector3.Clamp(centre, inMap.Min, inMap.Max)) < 0.5f;
    }

    public void Draw(Stage stage)
    {
        var sight = new Sight(new Vector4(stage.Light.KeyDirection, 0), worldToLight);
        var frustum = new Frustum(worldToLight);
        var view = new Frustum(stage.View.ViewProjection);
        gl.DrawInto(framebuffer, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.6f, 3);
        shader.Use();
        var batches = new Batches(gl, TrianglesPerBatch, growth: 1);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(stage.Pieces))
        {
            if (piece.CastsShadow && frustum.Touches(piece.Bounds) && (stage.Sky is null || view.Touches(WithShadow(piece.Bounds, stage))))
            {
                shader.Set("modelToLight", piece.Matrix * worldToLight);
                meshes.DrawShadow(piece, sight);
                batches.Add(piece.Mesh.TriangleCount);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>A box drawn out along the light to below the lowest ground: all that its shadow can fall on.</summary>
    private static Bounds WithShadow(Bounds box, Stage stage)
    {
        var light = stage.Light.KeyDirection;
        var fall = light * (Math.Max(box.Max.Y - LowestGround, 0) / -light.Y);
        return box.Including(new Bounds(box.Min + fall, box.Max + fall));
    }

    private static (Vector3 Centre, float Radius) RoundTheFocus(Stage stage)
    {
        float radius = MathF.Ceiling(stage.FocusDistance * 1.3f / RadiusStep + 1) * RadiusStep;
        return (stage.View.Focus, Math.Clamp(radius, SmallestRadius, LargestRadius));
    }

    private static (Vector3 Centre, float Radius) RoundEverything(Stage stage)
    {
        Bounds? all = null;
        foreach (var piece in stage.Pieces)
            all = all?.Including(piece.Bounds) ?? piece.Bounds;
        var box = all.GetValueOrDefault();
        return (box.Centre, MathF.Ceiling(box.Extents.Length() * 1.8f + 0.01f));
    }

    /// <summary>Places the map for a picture; it is drawn later.</summary>
    public void Aim(Stage stage)
    {
        var (middle, radius) = stage.Sky is null ? RoundEverything(stage) : RoundTheFocus(stage);
        TexelSize = 2 * radius / Size;

        // The map lies level and the world is slanted onto it, depth running downward. Its texels thus keep their places on the ground
        // while the sun travels, and it follows the camera by whole texels only: the edges of shadows never crawl.
        var light = stage.Light.KeyDirection;
        var slant = new Matrix4x4 { M11 = 1, M21 = -light.X / light.Y, M22 = -light.Z / light.Y, M23 = -1, M32 = 1, M44 = 1 };
        var centre = Vector3.Round(Vector3.Transform(middle, slant) / TexelSize) * TexelSize;
        float halfDepth = stage.Sky is null ? radius : HalfDepth;
        worldToLight = slant * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / halfDepth);
        WorldToTexture = worldToLight * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }
}
