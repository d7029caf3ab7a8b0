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

    /// <summary>
    /// The height of the tallest trees. The map keeps its light while the shadows of their tops would have moved by less than half a
    /// texel, and the shadows of things that stand still are then kept from picture to picture.
    /// </summary>
    private const float TallestCaster = 10;

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly ShaderProgram shader;
    private readonly ShaderProgram copy;
    private readonly uint noVertices;

    /// <summary>Reads depths as they are, where drawing compares them.</summary>
    private readonly uint plainDepths;
    private readonly (uint Texture, uint Framebuffer) picture;
    private readonly (uint Texture, uint Framebuffer) still;
    private readonly StillCasters stillCasters = new();
    private readonly List<(Mesh, Matrix4x4)> casterKeys = [];

    /// <summary>The casters of this picture, by their place in its list of pieces.</summary>
    private readonly List<int> casters = [];

    /// <summary>Every place in the list of casters.</summary>
    private readonly List<int> everyCaster = [];
    private Matrix4x4 worldToLight;
    private Matrix4x4 stillWorldToLight;
    private Matrix4x4 windowWorldToLight;
    private bool hadMoved;
    private Vector3 light;
    private Vector3 skyLight = Vector3.UnitY;

    public ShadowMap(GL gl, MeshStore meshes)
    {
        (this.gl, this.meshes) = (gl, meshes);
        shader = new ShaderProgram(gl, "shadow", "shadow");
        copy = new ShaderProgram(gl, "screen", "shadowcopy");
        noVertices = gl.GenVertexArray();
        plainDepths = gl.GenSampler();
        gl.SamplerParameter(plainDepths, SamplerParameterI.CompareMode, (int)GLEnum.None);
        gl.SamplerParameter(plainDepths, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(plainDepths, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        picture = NewMap();
        still = NewMap();
    }

    /// <summary>The map of the picture being drawn.</summary>
    public uint Texture { get; private set; }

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

    /// <param name="isWindow">
    /// The window's picture is drawn again and again from much the same place, so the shadows of what stands still are kept between
    /// its frames. Other pictures have views of their own, and are drawn afresh.
    /// </param>
    public void Draw(Stage stage, bool isWindow)
    {
        var sight = new Sight(new Vector4(light, 0), worldToLight);
        var frustum = new Frustum(worldToLight);
        casters.Clear();
        casterKeys.Clear();
        everyCaster.Clear();
        var pieces = CollectionsMarshal.AsSpan(stage.Pieces);
        for (int index = 0; index < pieces.Length; index++)
        {
            if (pieces[index].CastsShadow && frustum.Touches(pieces[index].Bounds))
            {
                everyCaster.Add(casters.Count);
                casters.Add(index);
                casterKeys.Add((pieces[index].Mesh, pieces[index].Matrix));
            }
        }

        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.6f, 3);
        shader.Use();
        if (isWindow && stage.Sky is not null && SortForKeeping())
        {
            DrawKeeping(stage, sight);
        }
        else
        {
            // A studio's lamp turns with its camera, and all that it sees lies in the picture.
            Texture = picture.Texture;
            gl.DrawInto(picture.Framebuffer, Size, Size);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(stage, everyCaster, sight, onlyInView: stage.Sky is not null);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Whether to keep the shadows of what stands still: not while the map follows the camera from frame to frame, as it does behind
    /// a walking camper, for nothing would be kept for long.
    /// </summary>
    private bool SortForKeeping()
    {
        bool hasMoved = worldToLight != windowWorldToLight;
        bool isFollowing = hasMoved && hadMoved;
        (hadMoved, windowWorldToLight) = (hasMoved, worldToLight);
        stillCasters.Sort(casterKeys, hasMapMoved: isFollowing || worldToLight != stillWorldToLight);
        if (isFollowing)
            stillCasters.Forget();
        return !isFollowing;
    }

    /// <summary>
    /// The still casters go into a map of their own, kept while the map stays where it is; the moving ones are drawn over a copy of
    /// it. Only what can cast into the view is drawn for one picture, but a kept shadow may yet come into view.
    /// </summary>
    private void DrawKeeping(Stage stage, in Sight sight)
    {
        if (stillCasters.MustRedraw || stillCasters.ToKeep.Count > 0)
        {
            gl.DrawInto(still.Framebuffer, Size, Size);
            if (stillCasters.MustRedraw)
                gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(stage, stillCasters.ToKeep, sight, onlyInView: false);
            stillWorldToLight = worldToLight;
        }

        if (stillCasters.Moving.Count == 0)
        {
            Texture = still.Texture;
            return;
        }

        Texture = picture.Texture;
        gl.DrawInto(picture.Framebuffer, Size, Size);
        CopyStill();
        shader.Use();
        DrawCasters(stage, stillCasters.Moving, sight, onlyInView: true);
    }

    /// <param name="chosen">Places in the list of casters.</param>
    private void DrawCasters(Stage stage, List<int> chosen, in Sight sight, bool onlyInView)
    {
        var view = new Frustum(stage.View.ViewProjection);
        var batches = new Batches(gl, TrianglesPerBatch, growth: 1, TrianglesPerBatch);
        foreach (int caster in chosen)
        {
            ref readonly var piece = ref CollectionsMarshal.AsSpan(stage.Pieces)[casters[caster]];
            if (!onlyInView || view.Touches(WithShadow(piece.Bounds, light)))
            {
                shader.Set("modelToLight", piece.Matrix * worldToLight);
                meshes.DrawShadow(piece, sight);
                batches.Add(piece.Mesh.TriangleCount);
            }
        }
    }

    /// <summary>
    /// Drawn as a picture, the copy costs the thread that places triangles next to nothing, where a driver's copy would have it wait.
    /// </summary>
    private void CopyStill()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Always);
        copy.Use();
        copy.Bind("kept", still.Texture, Unit);
        gl.BindSampler(Unit, plainDepths);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindSampler(Unit, 0);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
    }

    private (uint Texture, uint Framebuffer) NewMap()
    {
        uint texture = gl.NewTexture(Size, Size, InternalFormat.DepthComponent16);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        uint framebuffer = gl.GenFramebuffer();
        gl.DrawInto(framebuffer, Size, Size);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }

    /// <summary>A box drawn out along the light to below the lowest ground: all that its shadow can fall on.</summary>
    private static Bounds WithShadow(Bounds box, Vector3 light)
    {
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
        // while the sun travels, and it follows the camera by whole texels only: the edges of shadows never crawl. The sun's travel is
        // taken up in steps too small to see, so that the shadows of what stands still can be kept between them.
        var key = stage.Light.KeyDirection;
        if (stage.Sky is not null && Vector2.Distance(Slope(skyLight), Slope(key)) * TallestCaster > TexelSize / 2)
            skyLight = key;
        light = stage.Sky is null ? key : skyLight;
        var slant = new Matrix4x4 { M11 = 1, M21 = -light.X / light.Y, M22 = -light.Z / light.Y, M23 = -1, M32 = 1, M44 = 1 };
        var centre = Vector3.Round(Vector3.Transform(middle, slant) / TexelSize) * TexelSize;
        float halfDepth = stage.Sky is null ? radius : HalfDepth;
        worldToLight = slant * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / halfDepth);
        WorldToTexture = worldToLight * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    /// <summary>How far a shadow falls across the ground for each metre of height.</summary>
    private static Vector2 Slope(Vector3 light) => new Vector2(light.X, light.Z) / light.Y;
}
