namespace Quenmoor.Content.Layouts;

/// <summary>Covers the screen, and takes every click, while a purchase or a claim is waiting for its answer.</summary>
public static class BusyIndicatorLayout
{
    public static Widget Build(Widget layer) => (Widget)layer.Add(new Widget("Busy indicator")
    {
        Anchor = Anchor.Fill,
        Active = false,
        Components = { new LateFadeIn() },
        Children =
        {
            new Dimmer(),
            new Panel
            {
                Padding = new(2 * Theme.Inset, 1.5f * Theme.Inset),
                Children = { new Column { Spacing = Theme.Gap, Children = { new Spinner(96), new BodyText(Theme.Words("label_busy")) } } },
            },
        },
    });
}
