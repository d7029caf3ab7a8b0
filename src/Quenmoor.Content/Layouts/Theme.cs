namespace Quenmoor.Content.Layouts;

/// <summary>The colours and measures that every screen shares. Lengths are canvas units.</summary>
public static class Theme
{
    public const float TitleSize = 46;
    public const float HeadingSize = 38;
    public const float BodySize = 31;
    public const float CaptionSize = 26;

    /// <summary>The room between neighbours; half of it and twice it are the other two steps.</summary>
    public const float Gap = 16;

    /// <summary>The room kept from the edge of the screen, and inside the edge of a panel.</summary>
    public const float Inset = 28;

    public const float PanelRadius = 36;
    public const float TileRadius = 24;
    public const float PictureRadius = 16;
    public const float ButtonHeight = 84;
    public const float Lip = 7;

    /// <summary>The colour of text, and of the words that stand out in it, as colour tags spell them.</summary>
    public const string TextHex = "4A3728", EmphasisHex = "C4502F";

    public static readonly Colour Cream = Colour.Hex(0xFFF8E8);
    public static readonly Colour Paper = Colour.Hex(0xFFFEFA);
    public static readonly Colour Oat = Colour.Hex(0xF3E6CA);
    public static readonly Colour Rim = Colour.Hex(0xE6D3AC);
    public static readonly Colour Text = Colour.Hex(0x4A3728);
    public static readonly Colour SoftText = Colour.Hex(0x85694E);
    public static readonly Colour Green = Colour.Hex(0x6FA84F);
    public static readonly Colour DeepGreen = Colour.Hex(0x47772F);
    public static readonly Colour Honey = Colour.Hex(0xF6C561);
    public static readonly Colour Coral = Colour.Hex(0xE2674A);
    public static readonly Colour Blue = Colour.Hex(0x5A9CC6);
    public static readonly Colour DeepBlue = Colour.Hex(0x386F96);
    public static readonly Colour Muted = Colour.Hex(0xEAE3D6);
    public static readonly Colour MutedText = Colour.Hex(0x7D705F);
    public static readonly Colour Shade = Colour.Hex(0x20160F);

    // Pale grounds for drawings to stand on.
    public static readonly Colour Mint = Colour.Hex(0xD5EBC0);
    public static readonly Colour Sky = Colour.Hex(0xC4E4F2);
    public static readonly Colour Butter = Colour.Hex(0xFBE2A2);
    public static readonly Colour Lilac = Colour.Hex(0xDFD4F2);
    public static readonly Colour Peach = Colour.Hex(0xFAD8C2);

    /// <summary>What <c>&lt;sprite=0&gt;</c> to <c>&lt;sprite=4&gt;</c> show: gold, wood, stone, gem and the EP leaf.</summary>
    public static Sprite[] InlineSprites => [.. new[] { "gold", "wood", "stone", "gem", "leaf" }.Select(Sprite.Icon)];

    /// <summary>Gives the words between two stars the colour of emphasis.</summary>
    public static string Emphasise(string text) =>
        string.Concat(text.Split('*').Select((run, i) => i % 2 == 0 ? run : $"<color=#{EmphasisHex}>{run}</color>"));

    /// <summary>The text of a key in the "Static Text" table.</summary>
    public static string Words(string key) => new LocalizedText(key);
}
