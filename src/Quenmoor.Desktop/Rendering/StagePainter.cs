using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Runs the passes that turn a stage into a picture.</summary>
internal sealed class StagePainter
{
    private readonly GL gl;
    private readonly uint frameUniforms;
    private readonly ShadowMap shadows;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly ParticlePass particles;
    private readonly FinishPass finish;

    public StagePainter(GL gl)
    {
        this.gl = gl;
        var meshes = new MeshStore(gl);
        frameUniforms = gl.GenBuffer();
        shadows = new ShadowMap(gl, meshes);
        surfaces = new SurfacePass(gl, meshes, shadows);
        sky = new SkyPass(gl);
        particles = new ParticlePass(gl);
        finish = new FinishPass(gl);
    }

    /// <param name="isWindow">Whether it is the picture in the window, which is drawn again and again.</param>
    public void Paint(Stage stage, Easel easel, uint framebuffer, bool isWindow = false)
    {
        ResetState();
        shadows.Aim(stage);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.Binding, frameUniforms);
        gl.BufferData<FrameUniforms>(BufferTargetARB.UniformBuffer, [new(stage, shadows)], BufferUsageARB.StreamDraw);

        easel.Bind();
        var (red, green, blue, alpha) = stage.Background;
        var blank = stage.Sky is null ? new Vector4(red, green, blue, 1) * alpha : new Vector4(Vector3.SquareRoot(stage.Light.Horizon), 0);
        gl.ClearColor(blank.X, blank.Y, blank.Z, blank.W);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);

        // The shadows go first. Most of them are kept from earlier frames, and the passes that read the map then never wait for it.
        shadows.Draw(stage, isWindow);
        easel.Bind();

        // The sky comes before the solids, although they then cover much of it: a software driver's filling threads have little to
        // do at the start of a picture, and the finish waits for whatever is still to be filled at its end. Each pass is handed
        // over as it ends, for the same reason.
        if (stage.Sky is not null)
        {
            sky.Draw(stage);
            gl.Flush();
        }

        surfaces.DrawUnshadowed(stage);
        surfaces.DrawShadowed(stage);
        gl.Flush();
        surfaces.DrawSeeThrough(stage);
        gl.Flush();
        particles.Draw(stage);
        finish.Draw(stage, easel, framebuffer);

        // The picture is finished while the interface is being laid out.
        gl.Flush();
    }

    /// <summary>The interface is drawn on the same context, and leaves it in any state.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
    }
}
