using System.Text;

namespace Quenmoor.Engine.Interface;

/// <summary>One character or inline sprite of a text. Without a colour it takes its label's.</summary>
internal readonly record struct Symbol(Rune Character, bool IsBold, Colour? Colour, int? Sprite = null)
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float SpriteSize = 1.25f;

    public bool IsSpace => Character.Value == ' ';
    public bool IsLineBreak => Character.Value == '\n';
    public Glyph Glyph => Fonts.GlyphOf(Character, IsBold);

    /// <summary>The width in ems.</summary>
    public float Advance { get; } =
        Sprite is not null ? SpriteSize : Character.Value == '\n' ? 0 : Fonts.GlyphOf(Character, IsBold).Advance;
}
