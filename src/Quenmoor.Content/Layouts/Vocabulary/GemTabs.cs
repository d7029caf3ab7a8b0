/*
 * Builds a row of tabs, a gem counter at the right and the pages beneath, as children of one
 * filling widget. Buttons and pages are taken from the same pairs in the same order, and the strip
 * receives both lists.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The inside of a window that deals in gems: tabs with the gem counter beside them, and the pages below.</summary>
public sealed class GemTabs : Widget
{
    private const float CounterWidth = 210;

    public GemTabs(params (TabButton Button, Widget Page)[] tabs) : base("Tabs and pages")
    {
        Anchor = Anchor.Fill;
        // The right margin holds the tabs clear of the counter by two and a half gaps.
        var row = new TabRow([.. tabs.Select(tab => tab.Button)]) { Margin = new(0, 0, CounterWidth + 2.5f * Theme.Gap, 0) };
        var gems = new Pill("Gems", "gem", CounterWidth)
        {
            Anchor = Anchor.TopRight,
            At = new(0, (Pill.PillHeight - TabButton.TabHeight) / 2),
            Colour = Theme.Paper,
            HasShadow = false,
            BorderWidth = 3,
            BorderColour = Theme.Rim,
        };
        gems.Add(new GemTextController { gemText = gems.Label });

        Widget[] pages = [.. tabs.Select(tab => tab.Page)];
        foreach (var page in pages)
            (page.Anchor, page.Margin) = (Anchor.Fill, new Edges(0, TabButton.TabHeight + 1.5f * Theme.Gap, 0, 0));
        Children.Add([row, gems, .. pages]);
        Strip = new TabStrip(row.Buttons, pages);
    }

    public TabStrip Strip { get; }
}
