namespace Quenmoor.Engine.Graphics;

/// <summary>How a mesh is drawn. The properties that game rules change can also be reached by name.</summary>
public sealed class Material
{
    /// <summary>The name of <see cref="Skin"/>.</summary>
    public const string MainTex = "_MainTex";

    /// <summary>The name of <see cref="Opacity"/>.</summary>
    public const string TextureImpact = "_TextureImpact";

    /// <summary>The name of <see cref="WorldLight"/>.</summary>
    public const string LightContribution = "_LightContribution";

    public MaterialKind Kind { get; init; }

    public bool IsLitSolid => Kind is MaterialKind.Lit or MaterialKind.Foliage;

    /// <summary>Multiplies the colour of every vertex.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Multiplies the glow of every vertex: 0 puts a lantern out.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>Its colour multiplies the vertices that are marked as skin.</summary>
    public Texture? Skin { get; set; }

    /// <summary>Fades the whole thing in (1) or out (0).</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>1 is lit by the hour and the weather; 0 is evenly lit, as in a shop window.</summary>
    public float WorldLight { get; set; } = 1;

    public void SetTexture(string name, Texture? texture) => Skin = name == MainTex ? texture : throw NoSuch(name);

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case TextureImpact:
                Opacity = value;
                break;
            case LightContribution:
                WorldLight = value;
                break;
            default:
                throw NoSuch(name);
        }
    }

    private static ArgumentException NoSuch(string name) => new($"A material has no such property: {name}", nameof(name));
}
