using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Turns what is on the easel into the finished picture: smooth edges, bloom and a slight vignette.</summary>
internal sealed class FinishPass(GL gl)
{
    /// <summary>The blur's steps from the bottom of the picture to the top, so that halos look the same at any size.</summary>
    private const float BlurSteps = 180;

    private readonly ShaderProgram glow = new(gl, "screen", "glow");
    private readonly ShaderProgram blur = new(gl, "screen", "blur");
    private readonly ShaderProgram plain = new(gl, "screen", "finish", new() { ["BLOOM"] = 0 });
    private readonly ShaderProgram blooming = new(gl, "screen", "finish", new() { ["BLOOM"] = 1 });
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Stage stage, Easel easel, uint framebuffer)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        bool blooms = stage.Sky is { } sky && (sky.Bloom.Intensity > 0 || stage.Light.Darkness > 0);
        if (blooms)
        {
            easel.Bloom.Bind();
            glow.Use();
            glow.Bind("picture", easel.Picture, target: TextureTarget.Texture2DMultisample);
            Cover();
            Blur(easel.Bloom, easel.HalfBlurred, Vector3.UnitX / stage.View.Aspect);
            Blur(easel.HalfBlurred, easel.Bloom, Vector3.UnitY);
        }

        var finish = blooms ? blooming : plain;
        gl.DrawInto(framebuffer, easel.Width, easel.Height);
        finish.Use();
        finish.Bind("bloom", easel.Bloom.Texture, unit: 1);
        finish.Bind("picture", easel.Picture, target: TextureTarget.Texture2DMultisample);
        Cover();
    }

    private void Blur(ColourTarget from, ColourTarget to, Vector3 direction)
    {
        to.Bind();
        blur.Use();
        blur.Bind("picture", from.Texture);
        blur.Set("stride", direction / BlurSteps);
        Cover();
    }

    private void Cover() => gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
}
