/*
 * Draws a disc with a lip below it, and picks face, ink and icon opacity from the button's
 * availability.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>A round button with an icon: cream, or any strong colour under a white glyph.</summary>
public sealed class RoundButton : Button
{
    private const float IconShare = 0.56f;

    private readonly Colour? face;

    public RoundButton(string name, string icon, float size = Theme.ButtonHeight, Colour? face = null) : base(name)
    {
        this.face = face;
        (Size, Radius, Lip, Padding) = (new Vector2(size, size + Theme.Lip), Round, Theme.Lip, new Edges(0, 0, 0, Theme.Lip));
        Add(Icon = new Icon(icon, size * IconShare));
        // Restyle reads both the face and the icon, so they must be set first.
        Restyle();
    }

    public Icon Icon { get; }

    protected override void Restyle()
    {
        Colour = LooksAvailable ? face ?? Theme.Cream : Theme.Muted;
        // White needs a given face; cream and muted faces take the text colour.
        Icon.Ink(LooksAvailable && face is not null ? Colour.White : Theme.Text);
        Icon.Alpha = LooksAvailable ? 1 : 0.5f;
    }
}
