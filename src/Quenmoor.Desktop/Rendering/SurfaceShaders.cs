using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>
/// The surface shader, built for each shading and each number of lamps: a piece pays only for what it needs. A software driver works
/// out every corner on the thread that places the triangles, which is the one that the busiest pictures wait for.
/// </summary>
internal sealed class SurfaceShaders(GL gl, ShadowMap shadows)
{
    private const int MostLamps = 8;

    /// <summary>
    /// None and the most lamps are built at the start, which shows at once whether the driver can build the shader at all; the rest,
    /// of which a start needs few, when first needed.
    /// </summary>
    private readonly Dictionary<(Shading, int Lamps), ShaderProgram> programs = (
        from shading in Enum.GetValues<Shading>()
        from lamps in (int[])[0, MostLamps]
        select (shading, lamps)).ToDictionary(key => key, key => Compile(gl, key.shading, key.lamps));

    /// <summary>Makes ready to draw a piece.</summary>
    public void Use(Stage stage, in Piece piece)
    {
        Span<Vector4> lamps = stackalloc Vector4[2 * MostLamps];
        int count = 0;
        foreach (var lamp in stage.Lamps)
        {
            if (count < MostLamps && lamp.Reaches(piece.Bounds))
            {
                lamps[2 * count] = new Vector4(lamp.Position, 1 / (lamp.Reach * lamp.Reach));
                lamps[2 * count + 1] = new Vector4(lamp.Colour, 0);
                count++;
            }
        }

        var shading = ShadingOf(piece);
        if (!programs.TryGetValue((shading, count), out var shader))
            programs[(shading, count)] = shader = Compile(gl, shading, count);

        var material = piece.Material;
        var skin = material.Skin?[0, 0] ?? Colour.White;
        bool isUnlit = material.Kind == MaterialKind.Unlit;
        shader.Use();
        shader.Set("model", piece.Matrix);
        shader.Set("skin", new Vector3(skin.R, skin.G, skin.B));
        shader.Set("tint", new Vector4(material.Tint.R, material.Tint.G, material.Tint.B, piece.Opacity));
        shader.Set("finish", new Vector4(material.Glow, material.WorldLight, isUnlit ? 1 : 0, piece.IsSolid ? 1 : 0));
        if (count > 0)
            shader.Set("lamps", lamps[..(2 * count)]);
    }

    private static ShaderProgram Compile(GL gl, Shading shading, int lamps)
    {
        var shader = new ShaderProgram(gl, "surface", "surface", new()
        {
            ["LAMPS"] = lamps,
            ["SHADING"] = (int)shading,
            ["SHADOW_MAP_SIZE"] = ShadowMap.Size,
        });
        shader.Use();
        shader.Set("shadowMap", ShadowMap.Unit);
        return shader;
    }

    public Shading ShadingOf(in Piece piece) => piece.Material.Kind switch
    {
        MaterialKind.Unlit => Shading.Nowhere,
        _ when !shadows.Covers(piece.Bounds) => Shading.Nowhere,
        MaterialKind.Foliage => Shading.AtVertices,
        _ => Shading.AtPixels,
    };
}
