/*
 * Builds the sheet that asks the player to confirm or cancel a purchase, and returns its
 * StoreSheetUI. The picture, title, amount and price are made without content and passed to the
 * component as fields, since nothing here knows which product is being bought. The component also
 * gets a table of sprites by product id, drawn from the shop's own icons. Its handlers are bound
 * to the buttons last, once it exists.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The store's confirm sheet. It needs no dimmer: the busy indicator's lies beneath it.</summary>
public static class StoreSheetLayout
{
    public static StoreSheetUI Build(Widget layer)
    {
        var image = new Picture { Size = new(160) };
        var title = new Heading { Anchor = Anchor.Across, Align = Alignment.Start };
        var amount = new Heading { Anchor = Anchor.Across, Align = Alignment.Start };
        var price = new Heading { FontSize = Theme.TitleSize, Size = new(150, 60) };
        var cancel = new PlainButton("Cancel purchase button", Theme.Words("label_store_cancel")) { Grow = 1 };
        var buy = new MainButton("Confirm purchase button", Theme.Words("label_store_confirm"), "check") { Grow = 1 };

        var frame = new WindowFrame("Store sheet", Theme.Words("label_store"), "gem") { Size = new(820, 634) };
        frame.Body.Add(new Column
        {
            Anchor = Anchor.Fill,
            Spacing = 1.25f * Theme.Gap,
            Children =
            {
                new Tile
                {
                    // The height of 222 leaves 32 units beyond the picture's 190, one Theme.Gap
                    // above and one below.
                    Anchor = Anchor.Across, Size = new(0, 222),
                    Children =
                    {
                        new Row
                        {
                            Anchor = Anchor.Fill, Spacing = 1.5f * Theme.Gap,
                            Children =
                            {
                                new Well
                                {
                                    // The rays measure 290 against a ground of 190, so they depend
                                    // on the clipping to stay within it.
                                    Size = new(190), Radius = Theme.PictureRadius, Colour = Theme.Sky, Clips = true,
                                    Children = { new Sunburst(290), image },
                                },
                                new Column { Grow = 1, Spacing = 10, Children = { title, amount } },
                                price,
                            },
                        },
                    },
                },
                new Well
                {
                    Anchor = Anchor.Across, Grow = 1, Colour = Theme.Mint, Padding = new(Theme.Inset, 0),
                    Children = { new BodyText(Theme.Words("label_store_no_charge")) { Anchor = Anchor.Fill } },
                },
                new Row { Anchor = Anchor.Across, Spacing = Theme.Gap, Children = { cancel, buy } },
            },
        });

        var catcher = new PointerArea();
        // The catcher comes before the frame so that it lies beneath the sheet and leaves its
        // buttons within reach. It also fills the component's background field, for which the shop
        // passes a dimmer.
        var screen = layer.Add(new Widget("Store") { Anchor = Anchor.Fill, Children = { catcher, frame } });
        // Keys are carried over from PackIcons, so a pack added there gets its sprite here too,
        // while an id missing there has no entry.
        var sheet = screen.Add(new StoreSheetUI
        {
            background = catcher,
            window = frame,
            productSprites = ShopWindowLayout.PackIcons.ToDictionary(pack => pack.Key, pack => Sprite.Icon(pack.Value)),
            productImage = image,
            titleText = title,
            amountText = amount,
            priceText = price,
        });
        // One handler serves both, so the cross and the cancel button leave the sheet in the same
        // way.
        frame.CloseButton.Clicked = cancel.Clicked = sheet.BackBtn;
        buy.Clicked = sheet.BuyBtn;
        return sheet;
    }
}
