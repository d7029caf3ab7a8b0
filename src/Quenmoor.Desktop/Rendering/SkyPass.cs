using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Paints the sky, its sun, moon and stars, and a painted ring of clouds; the meshes drawn next cover what they hide.</summary>
internal sealed class SkyPass
{
    private const int PanoramaWidth = 4096;
    private const int PanoramaHeight = 448;
    private const int CloudCount = 34;

    /// <summary>The sine of the height at which the panorama ends, such that its pixels are square.</summary>
    private const float CloudCeiling = MathF.Tau * PanoramaHeight / PanoramaWidth;

    /// <summary>Land or sea reaches at least this far in every direction, in metres.</summary>
    private const float EdgeOfTheWorld = 150;

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint clouds;
    private readonly uint noVertices;

    public SkyPass(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, "sky", "sky", new() { ["CLOUD_CEILING"] = CloudCeiling });
        noVertices = gl.GenVertexArray();
        clouds = gl.PaintTexture(PanoramaWidth, PanoramaHeight, PaintClouds);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.Repeat);
    }

    public void Draw(Stage stage)
    {
        var view = stage.View;
        float lowest = LowestOnScreen(view);
        if (lowest >= 1)
            return;

        shader.Use();
        shader.Set("lowest", lowest);
        shader.Set("screenToRay", Matrix4x4.CreateScale(new Vector3(view.HalfSize, 1)) * Matrix4x4.CreateFromQuaternion(view.Rotation));
        shader.Bind("clouds", clouds);
        gl.DepthMask(false);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        gl.DepthMask(true);
    }

    /// <summary>From −1 to 1, how far down the picture any sky can show. Below that lie land and sea, and shading it is wasted.</summary>
    private static float LowestOnScreen(Viewpoint view)
    {
        float dip = MathF.Atan2(Math.Max(view.Position.Y, 0) + 1, EdgeOfTheWorld);
        float fromCentre = -MathF.Asin(Math.Clamp(view.Forward.Y, -1, 1)) - dip;
        return Math.Clamp(MathF.Tan(Math.Clamp(fromCentre, -1.5f, 1.5f)) / view.HalfSize.Y, -1, 1);
    }

    private static void PaintClouds(SKCanvas canvas)
    {
        var random = new Random(7);
        for (int i = 0; i < CloudCount; i++)
        {
            // Low clouds are far away, and so small and many.
            float altitude = MathF.Pow(i * 0.618f % 1, 1.8f);
            float width = float.Lerp(95, 250, altitude) * (0.8f + 0.5f * random.NextSingle());
            float left = (i + random.NextSingle() * 0.6f) * PanoramaWidth / CloudCount;
            float floor = PanoramaHeight - float.Lerp(26, PanoramaHeight * 0.68f, altitude);
            int seed = random.Next();
            PaintCloud(canvas, left, floor, width, new Random(seed));
            PaintCloud(canvas, left - PanoramaWidth, floor, width, new Random(seed));
        }
    }

    /// <summary>A row of puffs on a flat base, highest near the middle, sunlit (red) above and shaded (black) below.</summary>
    private static void PaintCloud(SKCanvas canvas, float left, float floor, float width, Random random)
    {
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(0, floor), new SKPoint(0, floor - width * 0.16f), [new SKColor(40, 0, 0), SKColors.Red], SKShaderTileMode.Clamp);
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.7f);
        using var paint = new SKPaint { IsAntialias = true, Shader = shading, MaskFilter = softness };
        float skirt = width * 0.075f;
        canvas.DrawRoundRect(left, floor - skirt, width, skirt, skirt / 2, skirt / 2, paint);
        int puffs = random.Next(4, 7);
        for (int puff = 0; puff < puffs; puff++)
        {
            float along = (puff + 0.5f) / puffs;
            float radius = width * (0.045f + 0.075f * MathF.Sin(along * MathF.PI)) * (0.75f + 0.55f * random.NextSingle());
            canvas.DrawOval(left + width * (0.08f + 0.84f * along), floor - radius - 1, radius * 1.25f, radius, paint);
        }
    }
}
