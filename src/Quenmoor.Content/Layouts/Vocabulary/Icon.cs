namespace Quenmoor.Content.Layouts;

/// <summary>A square drawing from assets/icons. The plain white glyphs are brown unless given another tint.</summary>
public class Icon : Picture
{
    private static readonly string[] Glyphs =
    [
        "back", "check", "close", "copy", "down", "forward", "lock", "next", "pause", "pencil",
        "play", "plus", "previous", "save", "skip", "spinner", "swap", "turn", "up",
    ];

    private readonly bool isGlyph;

    public Icon(string name, float size) : base(Sprite.Icon(name))
    {
        (Name, Size, isGlyph) = (name, new Vector2(size), Glyphs.Contains(name));
        Ink(Theme.Text);
    }

    /// <summary>Colours a glyph, and leaves a full-colour drawing as it is.</summary>
    public void Ink(Colour colour) => Tint = isGlyph ? colour : Colour.White;
}
