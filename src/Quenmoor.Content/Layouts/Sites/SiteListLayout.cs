/*
 * Builds the side panel that lists the sites, and returns its SiteManageUI. Build makes only the
 * panel, its component and the close button; the rows come from the Row template, whose method
 * BuildRow makes one tile with its SiteManageCellView. A row consists of blocks made by Block with
 * heights taken from SiteRow: header, gauge and next item stacked from the top, and the change row
 * at the foot. The view receives the blocks as well as the widgets inside them, and both buttons
 * of the row call back into it.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The side panel of site management, and its rows.</summary>
public static class SiteListLayout
{
    private const float RowInset = 20;
    private const float LevelUpWidth = 172;

    /// <summary>What a row keeps clear above and below its blocks.</summary>
    private static readonly float RowRim = (SiteRow.Spacing - SidePanel.RowMargin.Bottom) / 2;

    /// <summary>
    /// Must stay below RowRim, which BuildRow reads. Static fields are initialised in the order of
    /// the text, so a row built any earlier would get a rim of zero.
    /// </summary>
    private static readonly Template<SiteManageCellView> Row = new(BuildRow);

    public static SiteManageUI Build(Widget layer, BackBtnScreen back)
    {
        var frame = new SidePanel("Site list", Theme.Words("label_site_list"), "site");
        frame.CloseButton.Clicked = back.GoBack;

        var panel = frame.Add(new SiteManageUI
        {
            slides = [new(frame, Side.Right)],
            backBtnScreen = back,
            scroller = frame.List,
            cellViewTemplate = Row,
        });
        layer.Add(frame);
        return panel;
    }

    private static Tile BuildRow()
    {
        var name = new Heading { Align = Alignment.Start, Grow = 1 };
        var level = new Label { FontSize = Theme.CaptionSize, IsBold = true, Colour = Theme.Text };
        var price = new PriceText { Anchor = Anchor.BottomEdge, At = new(0, 10), Size = new(0, 48) };
        // Takes the price's offset and height, so the mark of completion stands on the same line
        // at the foot of the header, where the price would be.
        var complete = new Row
        {
            Anchor = Anchor.BottomLeft,
            At = price.At,
            Size = new(0, 48),
            Spacing = Theme.Gap / 2,
            Children = { new Icon("star", 38), new Caption(Theme.Words("label_site_complete")) },
        };
        var levelUp = new MainButton("Level up button", Theme.Words("label_level_up"))
        {
            Size = new(LevelUpWidth, 72),
            Padding = new(Theme.Gap, 0, Theme.Gap, Theme.Lip),
        };
        var badge = new Card("Level")
        {
            Size = new(0, 42),
            Padding = new(14, 0),
            Colour = Theme.Honey,
            Radius = Card.Round,
            Children = { level },
        };
        // Only the name grows in this row, so it takes the width that the badge and the button
        // leave over.
        var title = new Row { Anchor = Anchor.TopEdge, At = new(0, -12), Spacing = 12, Children = { badge, name, levelUp } };
        var header = Block(SiteRow.HeaderHeight, title, price, complete);

        // Beside the panel, where it hides nothing that has just changed.
        var cheer = new Widget("Cheer") { Anchor = Anchor.Left, At = new(-170, 0), Size = new(1) };
        // Serves as a marker alone: it has no content and measures one unit, and the view gets it
        // as the position for the level-up text.
        header.Add(cheer);

        var bar = new GaugeBar { Anchor = Anchor.TopEdge, Size = new(0, 22) };
        // The view's gauge field takes a Gauge component, not this block. It is added to the block
        // further down and works on the bar's inner image.
        var gauge = Block(SiteRow.GaugeHeight, bar);

        var picture = new Picture { Anchor = Anchor.Fill, Margin = new(2) };
        var nextName = new Heading { Anchor = Anchor.Across, FontSize = Theme.BodySize, Align = Alignment.Start };
        var nextLevel = new Caption { Anchor = Anchor.Across, Align = Alignment.Start };
        // The next item's picture, name and level share one block, which the view gets as nextRow,
        // so the three can be handled as one.
        var next = Block(SiteRow.NextHeight, new Row
        {
            Anchor = Anchor.TopEdge,
            At = new(0, 4),
            Spacing = Theme.Gap,
            Children =
            {
                new Thumbnail(80, picture),
                new Column { Grow = 1, Children = { nextName, nextLevel } },
            },
        });

        var place = new Heading { Size = new(190, 0), Align = Alignment.Start, Colour = Theme.SoftText };
        var change = new PlainButton("Change button", icon: "swap") { Size = new(0, 70), Grow = 1 };
        var changeRow = Block(SiteRow.ChangeHeight, new Row { Anchor = Anchor.TopEdge, At = new(0, -2), Children = { place, change } });
        // Block anchors across for use in a column. This one goes straight into the tile, outside
        // the column, so it is anchored again to stand at the foot whatever the blocks above take
        // up.
        changeRow.Anchor = Anchor.BottomEdge;

        // Made after all the widgets it refers to, and before the two click handlers, which are
        // its methods. It joins the tile through Components.
        var view = new SiteManageCellView
        {
            categoryRow = header,
            categoryText = name,
            levelText = level,
            materialText = price,
            levelUpButton = levelUp,
            completeMark = complete,
            gauge = gauge.Add(new Gauge { guageImage = bar.Bar }),
            nextRow = next,
            nextItemImage = picture,
            nextItemName = nextName,
            nextItemLevel = nextLevel,
            changeRow = changeRow,
            changeText = change.Label,
            placeText = place,
            levelUpEffectTemplate = EffectsLayout.TextPopup,
            levelUpEffectPosition = cheer,
        };
        (levelUp.Clicked, change.Clicked) = (view.SiteLevelUpBtn, view.SiteItemChangeBtn);
        return new Tile("Site")
        {
            Anchor = Anchor.Fill,
            Margin = SidePanel.RowMargin,
            Padding = new(RowInset, RowRim),
            Clips = true,
            Children = { new Column { Anchor = Anchor.TopEdge, Children = { header, gauge, next } }, changeRow },
            Components = { view },
        };
    }

    /// <summary>
    /// Fixes the height whatever the content measures, so a row's layout follows the SiteRow
    /// constants. The content keeps its own anchors inside: in the header, the title hangs from the
    /// top edge and the price stands on the bottom one.
    /// </summary>
    private static Widget Block(float height, params Widget[] content) =>
        new() { Anchor = Anchor.Across, Size = new(0, height), Children = { content } };
}
