namespace Quenmoor.Content.Layouts;

/// <summary>A large cream button of the bars: a drawing that peeps over its top, and a word below.</summary>
public sealed class BarButton : Button
{
    public BarButton(string name, string icon, string textKey) : base(name)
    {
        (Size, Colour, Radius, Lip, HasShadow) = (new Vector2(140, 128), Theme.Cream, 32, Theme.Lip, true);
        Children.Add(
        [
            new Icon(icon, 92) { Anchor = Anchor.Top, At = new(0, 14), BlocksPointer = true },
            new Caption(Theme.Words(textKey))
            {
                Anchor = Anchor.BottomEdge, At = new(0, 13), Size = new(0, 34), Margin = new(8, 0), Colour = Theme.Text,
            },
        ]);
    }
}
