namespace Quenmoor.Content.Layouts;

/// <summary>The cream card that floats over the world.</summary>
public class Panel : Card
{
    public Panel(string name = "Panel") : base(name) =>
        (Colour, Radius, HasShadow, Padding) = (Theme.Cream, Theme.PanelRadius, true, new Edges(Theme.Inset));
}
