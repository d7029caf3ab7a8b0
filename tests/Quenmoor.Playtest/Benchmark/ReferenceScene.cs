/*
 * Draws a fixed load whose frame time stands for the speed of the machine. The constructor sends
 * the field of boxes to the graphics card once and makes the shaders, the shadow map and a
 * multisampled picture. Turn then moves the camera and times Draw, which fills the shadow map,
 * draws the field into the picture, copies that to the window and lays the interface on top. The
 * GL context is shared with whatever else draws in the window, so Draw sets the state it relies
 * on.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenmoor.Playtest.Benchmark;

/// <summary>
/// No game: 100,000 plainly lit triangles that all cast shadows into a 2048 map, drawn with 4× multisampling under a small interface.
/// Drawn in the benchmark's own window, it tells how fast this machine is now, so that a frame of the game can be given as a share of it.
/// </summary>
internal sealed unsafe class ReferenceScene : IDisposable
{
    private const int Boxes = 10_000;
    /// <summary>
    /// Also the number of boxes in a row: 100 rows of 100 make up the 10,000, and the field is
    /// centred only while Rows squared equals Boxes.
    /// </summary>
    private const int Rows = 100;
    /// <summary>
    /// Each pass over the field thus takes 100 draw calls of 1,000 triangles. Boxes must stay a
    /// multiple of this, or the last call would read past the end of the indices.
    /// </summary>
    private const int BoxesPerDraw = 100;

    /// <summary>Four sides and a lid, each of two triangles.</summary>
    private const int TrianglesPerBox = 10;

    private const float FieldSize = 24;
    private const float CameraDistance = 20;
    private const float CameraPitch = 35;
    private const float FieldOfView = 45;
    private const uint ShadowMapSize = 2048;
    private const uint Samples = 4;

    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        uniform mat4 viewProjection;
        uniform mat4 worldToShadow;
        uniform vec3 eye;
        out vec3 lit;
        out vec3 shaded;
        out vec3 inShadowMap;
        void main()
        {
            const vec3 sun = vec3(0.42, 0.76, -0.5);
            vec3 own = colour.rgb * colour.rgb;
            vec3 ambient = mix(vec3(0.3, 0.28, 0.22), vec3(0.36, 0.44, 0.62), normal.y * 0.5 + 0.5);
            float fog = 1.0 - exp(-0.0004 * dot(position - eye, position - eye));
            shaded = sqrt(mix(own * ambient, vec3(0.8, 0.9, 0.95), fog));
            lit = sqrt(mix(own * (ambient + vec3(1.0, 0.85, 0.6) * max(dot(normal, normalize(sun)), 0.0)), vec3(0.8, 0.9, 0.95), fog));
            inShadowMap = (worldToShadow * vec4(position + normal * 0.02, 1.0)).xyz;
            gl_Position = viewProjection * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// The shadow sampler compares the point's depth with the stored one and gives 1 in the sun, 0
    /// in shadow and values between at the edges, which mix uses as its weight.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        in vec3 lit;
        in vec3 shaded;
        in vec3 inShadowMap;
        uniform sampler2DShadow shadowMap;
        out vec4 pixel;
        void main()
        {
            pixel = vec4(mix(shaded, lit, texture(shadowMap, inShadowMap)), 1.0);
        }
        """;

    /// <summary>
    /// Reads the position from location 0 as the main shader does, so both passes share one vertex
    /// array.
    /// </summary>
    private const string DepthVertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        uniform mat4 viewProjection;
        void main()
        {
            gl_Position = viewProjection * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// Empty because the shadow pass has no colour to write; the depth is stored without its help.
    /// </summary>
    private const string DepthFragmentSource = """
        #version 330 core
        void main() { }
        """;

    private readonly GameWindow window;
    private readonly GL gl = GL.GetApi(GameWindow.FindGlFunction);
    private readonly InterfaceSurface surface = new();
    private readonly uint layout, vertices, indices;
    private readonly uint shader, depthShader;
    private readonly uint shadowMap, shadowFramebuffer;
    private readonly uint picture, pictureColour, pictureDepth;
    private readonly Matrix4x4 worldToLight;
    /// <summary>
    /// Taken once from the window, for the picture, the viewport and the copy alike, so they agree
    /// even if the window's size changes later.
    /// </summary>
    private readonly int width, height;

    public ReferenceScene(GameWindow window)
    {
        this.window = window;
        (width, height) = (window.Pixels.Width, window.Pixels.Height);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Needs the vertex array and buffers named just above.
        SendField();
        shader = Link(VertexSource, FragmentSource);
        depthShader = Link(DepthVertexSource, DepthFragmentSource);

        shadowMap = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        // The null pointer reserves the storage without filling it; Draw clears and fills it each
        // frame.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, ShadowMapSize, ShadowMapSize, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        // The default minifying filter expects mipmaps, which this texture lacks, and without this
        // line it would count as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // A sampler2DShadow gives defined results only with comparison on; with linear filtering,
        // neighbouring comparisons are then blended.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        shadowFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, shadowMap, 0);
        // There is no colour attachment, and GL 3.3 calls a framebuffer incomplete if its draw or
        // read buffer names a missing one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        (picture, pictureColour, pictureDepth) = (gl.GenFramebuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture);
        Attach(pictureColour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(pictureDepth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException("The graphics driver cannot make the reference scene's picture.");

        // The light stands about 30 units from the centre. The field's corners lie some 17 units
        // out, within the 18 that the orthographic box reaches to each side and well between its
        // planes at 1 and 60.
        var sun = Matrix4x4.CreateLookAt(new Vector3(0.42f, 0.76f, -0.5f) * 30, Vector3.Zero, Vector3.UnitY);
        worldToLight = sun * Matrix4x4.CreateOrthographic(FieldSize * 1.5f, FieldSize * 1.5f, 1, 60);
    }

    /// <summary>Where the camera stands round the field, in radians.</summary>
    public float Yaw { get; set; }

    /// <summary>Times each frame while the camera turns a share of the way round the field, as the busiest scene's turns.</summary>
    public Timings Turn(int frames, float share)
    {
        var timings = new Timings(frames);
        for (int frame = 0; frame < frames; frame++)
        {
            // A share of 0 leaves the camera still but draws all the same, which suits a warm-up.
            // With 50 frames and a share of 1/6, each frame turns it by 1.2 degrees.
            Yaw += MathF.Tau * share / frames;
            // Present stays outside the timing, so a wait for the screen is not counted.
            timings.Time(Draw);
            window.Present();
        }

        return timings;
    }

    /// <summary>
    /// Needs the same GL context as the constructor. The window was handed in and stays open for
    /// its owner.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
        gl.DeleteProgram(shader);
        gl.DeleteProgram(depthShader);
        gl.DeleteTexture(shadowMap);
        gl.DeleteFramebuffers([shadowFramebuffer, picture]);
        gl.DeleteRenderbuffers([pictureColour, pictureDepth]);
        surface.Dispose();
    }

    private void Draw()
    {
        // GL state outlasts a frame, and the interface drawn at the end of the last one may have
        // changed it. A scissor left on, for one, would cut off the clears and the copy to the
        // window.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DepthFunc(DepthFunction.Less);
        // Clears obey the masks too: with depth writes off, the old shadow map would survive the
        // clear below.
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BindVertexArray(layout);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
        gl.Viewport(0, 0, ShadowMapSize, ShadowMapSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths back a little, more on slopes, so that rounding does not make
        // lit faces shadow themselves. It is switched off again before the picture, which needs
        // true depths.
        gl.PolygonOffset(1.5f, 2);
        gl.UseProgram(depthShader);
        Set(depthShader, "viewProjection", worldToLight);
        DrawField();
        gl.Disable(EnableCap.PolygonOffsetFill);

        var (sin, cos) = MathF.SinCos(Yaw);
        float pitch = CameraPitch * MathF.PI / 180;
        // With Yaw at 0 the eye is at about (0, 11.5, 16.4), always 20 units from the centre.
        var eye = new Vector3(sin * MathF.Cos(pitch), MathF.Sin(pitch), cos * MathF.Cos(pitch)) * CameraDistance;
        var view = Matrix4x4.CreateLookAt(eye, Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathF.PI / 180, (float)width / height, 0.3f, 200);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // The same colour as the fog in the vertex shader, so that distant boxes fade into the
        // background.
        gl.ClearColor(0.8f, 0.9f, 0.95f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(shader);
        Set(shader, "viewProjection", view);
        // Takes clip coordinates from -1..1 to the 0..1 of a texture lookup: -1 becomes 0 and 1
        // becomes 1. GL maps depth the same way when it stores it, so both sides of the comparison
        // agree. The projection is orthographic, so the shader needs no division by w.
        Set(shader, "worldToShadow", worldToLight * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        gl.Uniform3(gl.GetUniformLocation(shader, "eye"), eye);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap);
        gl.Uniform1(gl.GetUniformLocation(shader, "shadowMap"), 0);
        DrawField();

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Copying from the multisampled picture to the window merges the samples of each pixel. GL
        // demands rectangles of equal size for this.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // The copy left the read target on the picture; this puts both targets on the window
        // before the interface is drawn.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        DrawInterface(surface.Begin(window.Pixels));
        surface.End();
        // Waits until the graphics card is done. Otherwise Turn would time little more than the
        // handing over of commands.
        gl.Finish();
    }

    /// <summary>Three cards, as many as the bars show, each with a word and a number.</summary>
    private void DrawInterface(SKCanvas canvas)
    {
        using var card = new SKPaint { Color = new SKColor(0xFF, 0xF8, 0xE8), IsAntialias = true };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        using var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 60), IsAntialias = true, MaskFilter = blur };
        using var font = new SKFont(SKTypeface.Default, 26);
        using var ink = new SKPaint { Color = new SKColor(0x4A, 0x37, 0x28), IsAntialias = true };
        string[] labels = ["Gold 850", "Wood 18", "Stone 12"];
        for (int i = 0; i < labels.Length; i++)
        {
            // The cards start at 24, 244 and 464, which leaves 20 pixels between them.
            var box = SKRect.Create(24 + i * 220, 20, 200, 56);
            canvas.DrawRoundRect(box.Left + 2, box.Top + 4, box.Width, box.Height, 18, 18, shadow);
            canvas.DrawRoundRect(box, 18, 18, card);
            canvas.DrawText(labels[i], box.Left + 24, box.Top + 38, SKTextAlign.Left, font, ink);
        }
    }

    /// <summary>
    /// Draws with whatever program, target and vertex array are bound, so Draw can call it for both
    /// passes.
    /// </summary>
    private void DrawField()
    {
        for (int first = 0; first < Boxes; first += BoxesPerDraw)
        {
            // The offset is in bytes into the bound index buffer: the second call starts at box
            // 100, so at 100 * 10 * 3 * 4 = 12,000.
            nint offset = first * TrianglesPerBox * 3 * sizeof(int);
            gl.DrawElements(PrimitiveType.Triangles, BoxesPerDraw * TrianglesPerBox * 3, DrawElementsType.UnsignedInt, (void*)offset);
        }
    }

    /// <summary>A field of small boxes of many heights and colours, in rows, with a face of its own for each side.</summary>
    private void SendField()
    {
        // The fixed seed gives the same field each time, so that timings from separate scenes can
        // be compared.
        var random = new Random(1);
        var corners = new List<float>();
        var order = new List<int>();
        float spacing = FieldSize / Rows;
        for (int box = 0; box < Boxes; box++)
        {
            // The spacing is 0.24, so feet run from -12 to 11.76 on both axes. The remainder gives
            // the column and the whole quotient the row.
            var foot = new Vector3((box % Rows - Rows / 2f) * spacing, 0, (box / Rows - Rows / 2f) * spacing);
            var size = new Vector3(spacing * 0.7f, 0.1f + random.NextSingle() * 0.6f, spacing * 0.7f);
            // The top byte is the alpha, which the shader ignores. On a little-endian machine the
            // lowest byte comes first in memory and is read as red.
            uint colour = 0xFF000000u | (uint)random.Next(0x404040, 0xE0E0E0);
            AddBox(corners, order, foot, size, colour);
        }

        // The vertex array has to be bound first: it records the index buffer and the attributes
        // set below, and Draw then binds nothing else for the field.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, corners.ToArray(), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, order.ToArray(), BufferUsageARB.StaticDraw);
        // Three floats of position, three of normal and one that holds the colour, 28 bytes in
        // all. AddBox must write them in this order.
        const uint Stride = 7 * sizeof(float);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, Stride, 0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, Stride, 3 * sizeof(float));
        gl.EnableVertexAttribArray(2);
        // Reads the seventh float as four bytes, each scaled from 0..255 to 0..1.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, Stride, 6 * sizeof(float));
    }

    /// <summary>
    /// Adds 20 corners and 30 indices. Corners are not shared between faces, since each face needs
    /// its own normal, and the underside is left out because the camera stays above the field.
    /// </summary>
    private static void AddBox(List<float> corners, List<int> order, Vector3 foot, Vector3 size, uint colour)
    {
        // In each face below, right crossed with up gives the normal. That makes the corners run
        // counter-clockwise seen from outside, as Draw's culling expects; a swapped pair would
        // make the face vanish.
        var (half, top) = (new Vector3(size.X / 2, 0, size.Z / 2), size.Y);
        (Vector3 Normal, Vector3 Right, Vector3 Up)[] faces =
        [
            (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        ];
        var centre = foot + new Vector3(0, top / 2, 0);
        var extent = new Vector3(half.X, top / 2, half.Z);
        foreach (var (normal, right, up) in faces)
        {
            // Seven floats make a corner, so this is the index of the next one: the second box
            // begins at 140 / 7 = 20.
            int first = corners.Count / 7;
            // Vectors multiply component by component, so the normal picks the half extent along
            // its own axis, with its sign.
            var middle = centre + normal * extent;
            var (across, along) = (right * extent, up * extent);
            Vector3[] square = [middle - across - along, middle + across - along, middle + across + along, middle - across + along];
            // The colour travels as the raw bits of a float, because the list holds one type.
            // Nothing may calculate with it on the way.
            foreach (var corner in square)
                corners.AddRange([corner.X, corner.Y, corner.Z, normal.X, normal.Y, normal.Z, BitConverter.UInt32BitsToSingle(colour)]);
            order.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }

    /// <summary>
    /// Works on the framebuffer that is bound, so the picture must be bound first. Colour and depth
    /// need the same number of samples, or the framebuffer is incomplete.
    /// </summary>
    private void Attach(uint renderbuffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffer);
    }

    /// <summary>
    /// Sets the uniform of the program in use, so UseProgram must come first. System.Numerics lays
    /// out matrices for row vectors, which GL reads as columns for column vectors, hence no
    /// transposing. M11 is the first of 16 floats in a row.
    /// </summary>
    private void Set(uint program, string name, Matrix4x4 value) =>
        gl.UniformMatrix4(gl.GetUniformLocation(program, name), 1, false, in value.M11);

    private uint Link(string vertex, string fragment)
    {
        uint program = gl.CreateProgram();
        (ShaderType Type, string Source)[] parts = [(ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment)];
        foreach (var (type, source) in parts)
        {
            uint part = gl.CreateShader(type);
            gl.ShaderSource(part, source);
            gl.CompileShader(part);
            gl.AttachShader(program, part);
            // Only marks the shader for deletion; it lives on while attached and goes with the
            // program.
            gl.DeleteShader(part);
        }

        gl.LinkProgram(program);
        // A part that did not compile makes the link fail as well, so this one check catches both.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The reference scene's shader does not link: {gl.GetProgramInfoLog(program)}");

        return program;
    }
}
