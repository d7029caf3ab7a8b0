using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>What the sun or the moon sees of the ground round the camera's focus; in a studio, what the lamp sees.</summary>
internal sealed class ShadowMap
{
    public const int Size = 1536;

    /// <summary>A texture unit that no other pass uses.</summary>
    public const int Unit = 2;

    /// <summary>Metres towards the light, and away from it, in which things cast and take shadows.</summary>
    private const float HalfDepth = 70;

    /// <summary>The covered radius grows in steps, so that zooming does not make the edges crawl.</summary>
    private const float RadiusStep = 6;
    private const float SmallestRadius = 18;
    private const float LargestRadius = 36;

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly ShaderProgram shader;
    private readonly uint framebuffer;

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
        var worldToLight = Aim(stage);
        var frustum = new Frustum(worldToLight);
        gl.DrawInto(framebuffer, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.6f, 3);
        shader.Use();
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(stage.Pieces))
        {
            if (piece.CastsShadow && frustum.Touches(piece.Bounds))
            {
                shader.Set("modelToLight", piece.Matrix * worldToLight);
                meshes.Draw(piece);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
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
        return (box.Centre, MathF.Ceiling(box.Extents.Length() * 1.2f + 0.01f));
    }

    private Matrix4x4 Aim(Stage stage)
    {
        var (middle, radius) = stage.Sky is null ? RoundEverything(stage) : RoundTheFocus(stage);
        TexelSize = 2 * radius / Size;

        // Moving by whole texels only keeps shadows still while the camera travels.
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -stage.Light.KeyDirection, Vector3.UnitY);
        var centre = Vector3.Round(Vector3.Transform(middle, turn) / TexelSize) * TexelSize;
        var halfDepth = stage.Sky is null ? radius : HalfDepth;
        var worldToLight = turn * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / halfDepth);
        WorldToTexture = worldToLight * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        return worldToLight;
    }
}
