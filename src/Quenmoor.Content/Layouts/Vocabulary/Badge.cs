namespace Quenmoor.Content.Layouts;

/// <summary>A pale glyph on a disc, which marks a thing as done or as locked.</summary>
public sealed class Badge : Card
{
    private const float Diameter = 60;
    private const float GlyphSize = 32;

    private Badge(string name, string glyph, Colour colour) : base(name)
    {
        (Size, Radius, Colour, BlocksPointer) = (new Vector2(Diameter), Round, colour, false);
        (BorderWidth, BorderColour) = (4, Theme.Paper);
        Add(new Icon(glyph, GlyphSize) { Tint = Theme.Paper });
    }

    public static Badge Tick() => new("Tick", "check", Theme.Green);

    public static Badge Padlock() => new("Lock", "lock", Theme.Text);
}
