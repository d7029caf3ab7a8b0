namespace Quenmoor.Content.Layouts;

/// <summary>The popup that offers other presets or other gear. It takes the site list's place, which leaves the camp in view.</summary>
public static class SiteChangeLayout
{
    private const float WindowWidth = 860;
    private const float EntryGap = 14;
    private const float EntryInset = 20;
    private const float PictureWidth = 300;

    private static readonly Template<ChangableCategory> Tab = new(BuildTab);
    private static readonly Template<ChangableCellView> Entry = new(BuildEntry);

    public static ChangableUI Build(Widget layer, BackBtnScreen back)
    {
        var tabs = new TabRow { Spacing = Theme.Gap / 2 };
        var list = new RecyclingList("Choices") { Margin = new(0, TabButton.TabHeight + Theme.Gap, -EntryInset, 0) };
        var frame = new WindowFrame("Change popup", Theme.Words("label_site_change"), "hammer")
        {
            Active = false,
            Anchor = Anchor.RightEdge,
            Pivot = new(0.5f),
            Size = new(WindowWidth, 0),
            At = new(-Theme.Inset - WindowWidth / 2, 0),
            Margin = new(0, Theme.Inset),
        };
        frame.Body.Children.Add([tabs, list]);
        frame.Add(new ListHugger(list));
        frame.CloseButton.Clicked = back.GoBack;

        var popup = frame.Add(new ChangableUI
        {
            tabTemplate = Tab,
            tabParent = tabs,
            backBtnScreen = back,
            scroller = list,
            cellViewTemplate = Entry,
        });
        layer.Add(frame);
        return popup;
    }

    private static TabButton BuildTab()
    {
        var tab = new TabButton("Tab") { Label = { FontSize = Theme.CaptionSize } };
        tab.Add(new ChangableCategory { tabButton = tab, tabTitle = tab.Label });
        return tab;
    }

    private static Tile BuildEntry()
    {
        var picture = new Picture { Anchor = Anchor.Fill, Margin = new(6) };
        var check = new Card("Current")
        {
            Anchor = Anchor.TopLeft,
            At = new(-8, 8),
            Size = new(64),
            Colour = Theme.Green,
            Radius = Card.Round,
            BorderWidth = 5,
            BorderColour = Theme.Paper,
            Children = { new Icon("check", 36) { Tint = Colour.White } },
        };
        var name = new Heading { Anchor = Anchor.TopEdge, Size = new(0, 72), FontSize = Theme.TitleSize, Align = Alignment.Start };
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
        };
        change.Clicked = view.ChangeItem;
        return new Tile("Entry")
        {
            Anchor = Anchor.Fill,
            Margin = new(0, 0, EntryInset, EntryGap),
            Padding = new(EntryInset),
            Children =
            {
                new Well { Anchor = Anchor.LeftEdge, Size = new(PictureWidth, 0), Children = { picture, check } },
                new Widget { Anchor = Anchor.Fill, Margin = new(PictureWidth + Theme.Inset, 0, 0, 0), Children = { name, price, status, change } },
            },
            Components = { view },
        };
    }
}
