namespace Quenmoor.Content.Layouts;

/// <summary>A large cream button of the bars: a drawing with a word below.</summary>
public sealed class BarButton : Button
{
    public BarButton(string name, string icon, string textKey) : base(name)
    {
        (Size, Colour, Radius, Lip, HasShadow) = (new Vector2(144, 148), Theme.Cream, 32, Theme.Lip, true);
        Children.Add(
        [
            new Icon(icon, 88) { Anchor = Anchor.Top, At = new(0, -10) },
            new Caption(Theme.Words(textKey))
            {
                Anchor = Anchor.BottomEdge, At = new(0, 13), Size = new(0, 34), Margin = new(10, 0), Colour = Theme.Text,
            },
        ]);
    }
}
