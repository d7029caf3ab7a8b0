namespace Quenmoor.Content.Layouts;

/// <summary>The item shop's side panel, its rows, and the popup that presents a new item.</summary>
public static class ItemShopLayout
{
    private const float PanelWidth = 720;

    public static ItemShopUI Build(Widget layer, IReadOnlyList<Item> items, Texture preview)
    {
        var list = new RecyclingList { Anchor = Anchor.Fill, Margin = new(0, 0, -20, 0) };
        var panel = new WindowFrame("Item shop", Theme.Words("label_item_shop"), "item-shop")
        {
            Anchor = Anchor.RightEdge,
            At = new(-Theme.Inset, 0),
            Size = new(PanelWidth, 0),
            Margin = new(0, Theme.Inset),
        };
        panel.Body.Add(list);

        var backCatcher = BackCatcherLayout.Build(layer);
        layer.Add(panel);
        panel.CloseButton.Clicked = backCatcher.GoBack;
        return panel.Add(new ItemShopUI
        {
            slides = [new(panel, Side.Right)],
            items = items,
            backBtnScreen = backCatcher,
            closeBtn = panel.CloseButton,
            scroller = list,
            cellViewTemplate = new(CreateRow),
            resultPopup = BuildPopup(layer, preview),
        });
    }

    private static SceneObject CreateRow()
    {
        var picture = new Picture { Anchor = Anchor.Fill, Margin = new(4) };
        var title = new Heading { FontSize = Theme.BodySize + 2, Anchor = Anchor.Left };
        var subtitle = new Caption { Anchor = Anchor.Left, MaxWidth = 350 };
        var button = new RowButton();
        var row = new ItemCellView
        {
            cellImage = picture,
            cellTitle = title,
            cellSubtitle = subtitle,
            cellBtn = button,
            cellBtnTxt = button.Label,
        };
        button.Clicked = row.SelectBtn;
        return new Tile("Item")
        {
            Anchor = Anchor.Fill,
            Margin = new(0, 0, 20, 10),
            Padding = new(9, 0, Theme.Gap, 0),
            Components = { row },
            Children =
            {
                new Row
                {
                    Anchor = Anchor.Fill,
                    Spacing = Theme.Gap,
                    Children =
                    {
                        new Well { Size = new(92), Radius = 17, Children = { picture } },
                        new Column { Grow = 1, Spacing = 2, Align = Alignment.Start, Children = { title, subtitle } },
                        button,
                    },
                },
            },
        };
    }

    private static PopUpUI BuildPopup(Widget layer, Texture preview)
    {
        var dimmer = new Dimmer();
        var title = new Heading { FontSize = Theme.TitleSize + 8 };
        var later = new PlainButton("Later button", Theme.Words("label_item_later")) { Grow = 2 };
        var locate = new MainButton("Locate button", Theme.Words("label_item_locate"), "locate") { Grow = 3 };
        var showcase = new Well
        {
            Size = new(600, 500),
            Children =
            {
                new Card("Halo") { Size = new(440), Radius = Card.Round, Colour = Theme.Honey.WithAlpha(0.3f) },
                new Card("Halo") { Size = new(340), Radius = Card.Round, Colour = Theme.Cream.WithAlpha(0.6f) },
                new Icon("star", 54) { At = new(-228, 170), Angle = 14 },
                new Icon("star", 34) { At = new(240, 120), Angle = -20 },
                new Icon("star", 26) { At = new(200, 196), Angle = 8 },
                new Picture(preview) { Size = new(480) },
            },
        };
        var window = new Panel("Item result")
        {
            Children =
            {
                new Column
                {
                    Spacing = 1.5f * Theme.Gap,
                    Children =
                    {
                        new Column { Children = { new Caption(Theme.Words("label_item_new")), title } },
                        showcase,
                        new Row { Size = new(600, Theme.ButtonHeight), Spacing = Theme.Gap, Children = { later, locate } },
                    },
                },
            },
        };

        var popup = new PopUpUI { backgroundImage = dimmer, popUpWindow = window, popupTitle = title };
        (later.Clicked, locate.Clicked) = (popup.CloseBtn, popup.LocateBtn);
        layer.Add(new Widget("Result popup") { Anchor = Anchor.Fill, Active = false, Children = { dimmer, window } }).Add(popup);
        return popup;
    }

    /// <summary>Green to buy or craft; honey-coloured, as selected, while an owned copy waits for its place.</summary>
    private sealed class RowButton : TextButton
    {
        public RowButton()
            : base("Item button", "", icon: null)
        {
            Size = new(168, 76);
            Restyle();
        }

        protected override void Restyle()
        {
            if (!LooksAvailable)
                Wear(Theme.Muted, Theme.SoftText);
            else if (IsSelected)
                Wear(Theme.Honey, Theme.Text);
            else
                Wear(Theme.Green, Colour.White, Theme.DeepGreen);
        }
    }
}
