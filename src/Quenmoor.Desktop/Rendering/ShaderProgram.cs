/*
 * Compiles and links a pair of shaders when constructed, then sets uniforms by name. Each setter
 * finds its slot through Location, and GL writes to whichever program is in use, so Use must come
 * before Set or Bind.
 */
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>A vertex and a fragment shader from assets/shaders, both preceded by common.glsl.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, Dictionary<string, float>? defines = null)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // Invariant formatting keeps a decimal comma out of the GLSL. A whole value loses its
        // point: 2 is written as the integer literal 2.
        var constants = (defines ?? []).Select(define => FormattableString.Invariant($"#define {define.Key} {define.Value}\n"));
        // GLSL wants the version line first. The closing line directive restarts the count, so
        // compile errors number lines within the shader's own file.
        string head = $"#version 330 core\n{string.Concat(constants)}{Source("common.glsl")}#line 1\n";
        Attach(ShaderType.VertexShader, $"{vertex}.vert", head);
        Attach(ShaderType.FragmentShader, $"{fragment}.frag", head);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"The graphics driver cannot link the {fragment} shader: {gl.GetProgramInfoLog(handle)}");

        // GL answers uint.MaxValue when the program has no active Frame block, and there is then
        // nothing to bind.
        if (gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, FrameUniforms.Binding);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Passes a reference to the first float and lets GL read on from there, so the span must not
    /// be empty: values[0] would throw.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) => gl.Uniform4(Location(name), (uint)values.Length, in values[0].X);

    /// <summary>
    /// Sent untransposed: GL reads the rows of a row-vector matrix as columns, so shaders multiply
    /// with the matrix on the left.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, in value.M11);

    public void Bind(string sampler, uint texture, int unit = 0, TextureTarget target = TextureTarget.Texture2D)
    {
        gl.Sample(texture, unit, target);
        Set(sampler, unit);
    }

    private static string Source(string file) => Assets.ReadText($"shaders/{file}");

    /// <summary>
    /// A name the program lacks is remembered as -1, which GL silently ignores when setting.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string head)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, head + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"The graphics driver cannot compile {file}: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Deletion only marks the shader; GL keeps it while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
