namespace Quenmoor.Content.Layouts;

/// <summary>A read-out: a number on a cream pill, with its icon hanging over the left end.</summary>
public sealed class Pill : Card
{
    public const float PillHeight = 58;

    private const float IconSize = 68;
    private const float Overhang = 12;

    public Pill(string name, string icon, float width = 190) : base(name)
    {
        (Size, Colour, Radius, HasShadow) = (new Vector2(width, PillHeight), Theme.Cream, Round, true);
        Label = new Heading { FontSize = Theme.BodySize, Anchor = Anchor.Fill, Margin = new(IconSize - Overhang + 4, 0, 20, 0) };
        Icon = new Icon(icon, IconSize) { Anchor = Anchor.Left, Pivot = new(0.5f), At = new(IconSize / 2 - Overhang, 0) };
        Children.Add([Label, Icon]);
    }

    public Label Label { get; }

    public Icon Icon { get; }
}
