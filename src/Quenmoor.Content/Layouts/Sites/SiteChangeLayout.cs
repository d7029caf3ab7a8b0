/*
 * Builds the popup with its row of tabs and its scrolling list, and returns the ChangableUI
 * attached to it. No tab or entry is made in Build: the component receives two templates, whose
 * methods BuildTab and BuildEntry each make one widget complete with its own component. Closing
 * goes through the BackBtnScreen handed in by the caller, which the component holds as well.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The popup that offers other presets or other gear. It takes the site list's place, which leaves the camp in view.</summary>
public static class SiteChangeLayout
{
    private const float WindowWidth = 860;
    private const float TabWidth = 127;
    private const float EntryInset = 20;
    /// <summary>
    /// Sets both the width of the picture and where the texts begin: 260 + 28 = 288 units from the
    /// left of the padded tile.
    /// </summary>
    private const float PictureWidth = 260;

    private static readonly Template<ChangableCategory> Tab = new(BuildTab);
    private static readonly Template<ChangableCellView> Entry = new(BuildEntry);

    public static ChangableUI Build(Widget layer, BackBtnScreen back)
    {
        var tabs = new TabRow { Spacing = Theme.Gap / 2, Align = Alignment.Start };
        // Starts inactive, so the popup stays out of sight until something activates it.
        var frame = new SidePanel("Change popup", Theme.Words("label_site_change"), "hammer", WindowWidth) { Active = false };
        // Makes room for the tabs, which share the frame's body with the list. The with expression
        // changes only the top and keeps the other margins the side panel has set.
        frame.List.Margin = frame.List.Margin with { Top = TabButton.TabHeight + Theme.Gap };
        frame.Body.Add(tabs);
        frame.CloseButton.Clicked = back.GoBack;

        var popup = frame.Add(new ChangableUI
        {
            tabTemplate = Tab,
            tabParent = tabs,
            backBtnScreen = back,
            scroller = frame.List,
            cellViewTemplate = Entry,
        });
        layer.Add(frame);
        return popup;
    }

    private static TabButton BuildTab()
    {
        // Without growth each tab keeps its fixed width, and the row lines them up from its start
        // however few there are.
        var tab = new TabButton("Tab") { Grow = 0, Size = new(TabWidth, TabButton.TabHeight), Label = { FontSize = Theme.CaptionSize } };
        tab.Add(new ChangableCategory { tabButton = tab, tabTitle = tab.Label });
        return tab;
    }

    private static Tile BuildEntry()
    {
        var picture = new Picture { Anchor = Anchor.Fill, Margin = new(6) };
        Badge check = Badge.Tick(), padlock = Badge.Padlock();
        // Tick and padlock get the same corner and the same offset, so they would cover each other
        // if both were shown.
        foreach (var badge in (Badge[])[check, padlock])
            (badge.Anchor, badge.At) = (Anchor.TopLeft, new Vector2(-8, 8));
        var name = new Heading { Anchor = Anchor.TopEdge, Size = new(0, 72), Align = Alignment.Start };
        // Begins 4 units below the name, which is 72 high. The status text copies this place and
        // size, so price and status take turns on a single line.
        var price = new PriceText { Anchor = Anchor.TopEdge, At = new(0, -76), Size = new(0, 48) };
        var status = new Caption { Anchor = Anchor.TopEdge, At = price.At, Size = price.Size, Align = Alignment.Start };
        var change = new MainButton("Entry button") { Anchor = Anchor.BottomRight, Size = new(240, Theme.ButtonHeight) };

        var view = new ChangableCellView
        {
            itemImage = picture,
            itemName = name,
            itemMaterial = price,
            statusText = status,
            changeButton = change,
            btnText = change.Label,
            checkImage = check,
            lockImage = padlock,
        };
        // Bound to the view of this entry, so each button acts for its own row.
        change.Clicked = view.ChangeItem;
        return new Tile("Entry")
        {
            Anchor = Anchor.Fill,
            Margin = SidePanel.RowMargin,
            Padding = new(EntryInset),
            Children =
            {
                new Well
                {
                    Anchor = Anchor.LeftEdge, Size = new(PictureWidth, 0), Radius = Theme.PictureRadius,
                    Children = { picture, check, padlock },
                },
                new Widget
                {
                    Anchor = Anchor.Fill, Margin = new(PictureWidth + Theme.Inset, 0, 0, 0), Children = { name, price, status, change },
                },
            },
            Components = { view },
        };
    }
}
