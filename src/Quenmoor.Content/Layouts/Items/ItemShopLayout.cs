/*
 * Builds the item shop's panel, the catcher behind it and the popup for a new item, and joins them
 * in an ItemShopUI, which is returned. The list gets a template that makes its rows with
 * CreateRow, each with an ItemCellView and a click of its own. The order on the layer counts:
 * catcher, panel, popup, so the catcher stays behind the panel and the popup covers both.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The item shop's side panel, its rows, and the popup that presents a new item.</summary>
public static class ItemShopLayout
{
    public static ItemShopUI Build(Widget layer, IReadOnlyList<Item> items, Texture preview)
    {
        var panel = new SidePanel("Item shop", Theme.Words("label_item_shop"), "item-shop");

        var backCatcher = BackCatcherLayout.Build(layer);
        layer.Add(panel);
        // The close button goes through the catcher's GoBack and does not close the panel by
        // itself, so there is one way out to maintain.
        panel.CloseButton.Clicked = backCatcher.GoBack;
        // BuildPopup runs inside this initialiser, after the panel was added, and that puts the
        // popup above it.
        return panel.Add(new ItemShopUI
        {
            slides = [new(panel, Side.Right)],
            items = items,
            backBtnScreen = backCatcher,
            closeBtn = panel.CloseButton,
            scroller = panel.List,
            cellViewTemplate = new(CreateRow),
            resultPopup = BuildPopup(layer, preview),
        });
    }

    /// <summary>
    /// Everything is made anew at each call, so no two rows share a widget or a handler. The
    /// picture and texts stay blank and are handed to ItemCellView.
    /// </summary>
    private static SceneObject CreateRow()
    {
        var picture = new Picture { Anchor = Anchor.Fill, Margin = new(4) };
        var title = new Heading { FontSize = Theme.BodySize, Anchor = Anchor.Left };
        var subtitle = new PriceText { Anchor = Anchor.Across, FontSize = Theme.CaptionSize, IsBold = true };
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
            Margin = SidePanel.RowMargin,
            Padding = new(9, 0, Theme.Gap, 0),
            Components = { row },
            Children =
            {
                new Row
                {
                    // The thumbnail and the button keep their sizes, and the column of texts, with
                    // Grow at 1, takes the width left between them.
                    Anchor = Anchor.Fill,
                    Spacing = Theme.Gap,
                    Children =
                    {
                        new Thumbnail(90, picture),
                        new Column { Grow = 1, Spacing = 2, Align = Alignment.Start, Children = { title, subtitle } },
                        button,
                    },
                },
            },
        };
    }

    /// <summary>
    /// The popup starts inactive. The dimmer and the window share one parent, so switching that
    /// parent shows or hides both.
    /// </summary>
    private static PopUpUI BuildPopup(Widget layer, Texture preview)
    {
        var dimmer = new Dimmer();
        var title = new Heading { FontSize = Theme.TitleSize + 8 };
        // With Grow at 2 here and 3 on the locate button, the free width is divided unevenly and
        // the main choice gets the larger part. The back key belongs to this button, so it means
        // later and not locate.
        var later = new PlainButton("Later button", Theme.Words("label_item_later")) { Grow = 2, Components = { new BackKey() } };
        var locate = new MainButton("Locate button", Theme.Words("label_item_locate"), "locate") { Grow = 3 };
        // The diagonal of a 600 by 500 well is about 781, so a sunburst of 820 reaches the corners
        // at any angle, and Clips cuts off what runs over.
        var showcase = new Well
        {
            Size = new(600, 500),
            Colour = Theme.Butter,
            Clips = true,
            Children =
            {
                new Sunburst(820),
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
        // The component goes on the full-screen parent, not on the window, as it handles the
        // dimmer too.
        layer.Add(new Widget("Result popup") { Anchor = Anchor.Fill, Active = false, Children = { dimmer, window } }).Add(popup);
        return popup;
    }

    /// <summary>Green to buy or craft; honey-coloured, as selected, while an owned copy waits for its place.</summary>
    private sealed class RowButton : TextButton
    {
        /// <summary>
        /// The label starts empty, since CreateRow hands it to ItemCellView as cellBtnTxt.
        /// </summary>
        public RowButton()
            : base("Item button", "", icon: null)
        {
            Size = new(144, 76);
            Restyle();
        }

        /// <summary>
        /// Reads IsSelected only when it runs, so a change of selection shows once the button is
        /// restyled.
        /// </summary>
        protected override void WearOwnColours()
        {
            if (IsSelected)
                Wear(Theme.Honey, Theme.Text);
            else
                Wear(Theme.Green, Colour.White, Theme.DeepGreen);
        }
    }
}
