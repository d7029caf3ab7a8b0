namespace Quenmoor.Content.Layouts;

/// <summary>
/// A panel with a header of icon, title and close button, which the back key presses. Give it a size, and put its content in
/// <see cref="Body"/>.
/// </summary>
public class WindowFrame : Panel
{
    private const float HeaderHeight = 112;
    private const float BodyTop = HeaderHeight + 1.5f * Theme.Gap;
    private const float CloseSize = 68;

    public WindowFrame(string name, string title, string? icon = null) : base(name)
    {
        Padding = default;
        Title = new Heading(title) { FontSize = Theme.TitleSize, Align = Alignment.Start, Grow = 1 };
        CloseButton = new RoundButton("Close button", "close", CloseSize, Theme.Coral) { Components = { new BackKey() } };
        Body = new Widget("Body") { Anchor = Anchor.Fill, Margin = new(Theme.Inset, BodyTop, Theme.Inset, Theme.Inset) };

        Widget[] leading = icon is null ? [] : [new Icon(icon, 76)];
        Children.Add(
        [
            // The band's lower corners are cut off by the clip, which leaves it round only where the panel is.
            new Widget("Header")
            {
                Anchor = Anchor.TopEdge, Size = new(0, HeaderHeight), Clips = true,
                Children =
                {
                    new Card("Band") { Anchor = Anchor.Fill, Margin = new(0, 0, 0, -Radius), Colour = Theme.Oat, Radius = Radius },
                    new Card("Rule") { Anchor = Anchor.BottomEdge, Size = new(0, 3), Colour = Theme.Rim },
                    new Row
                    {
                        Anchor = Anchor.Fill, Padding = new(Theme.Inset, 0), Spacing = Theme.Gap,
                        Children = { leading, Title, CloseButton },
                    },
                },
            },
            Body,
        ]);
    }

    public Label Title { get; }

    public RoundButton CloseButton { get; }

    public Widget Body { get; }
}
