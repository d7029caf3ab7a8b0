/*
 * Builds the shop window and returns its ShopUI. Pack turns a store product into a tile and Bundle
 * does the same for a virtual purchase; both set up a buy button with its own purchase component,
 * then share Display for the picture and Offer for the tile around it. Delivery lays out the
 * animals' panel around a button that Build has already given its reward controller. Build finally
 * attaches ShopUI to the screen and only then binds the handlers and the controller's parent,
 * which need that component.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The shop window: a page of gem packs, a page of supplies with the animals' delivery, and the account's buttons below.</summary>
public static class ShopWindowLayout
{
    /// <summary>
    /// Used both for the footer buttons and for the margin that keeps the tabs above them, so the
    /// two move together. The margin comes to 68 + 1.5 * 16 = 92 units.
    /// </summary>
    private const float FooterHeight = 68;

    /// <summary>
    /// Both couriers are taken with this one setting, so they share the same angle and framing and
    /// differ only in the body.
    /// </summary>
    private static readonly Portrait CourierPortrait = new(256, 256) { Yaw = -35, Pitch = 10, Margin = 0.02f };

    /// <summary>The drawing of each gem pack.</summary>
    public static IReadOnlyDictionary<string, string> PackIcons { get; } = new Dictionary<string, string>
    {
        [IAPManager.IAP_Gem_100_ID] = "gems-few",
        [IAPManager.IAP_Gem_300_ID] = "gems-pouch",
        [IAPManager.IAP_Gem_500_ID] = "gems-chest",
    };

    public static ShopUI Build(Widget layer)
    {
        var watch = new AdButton("Delivery button", Theme.Words("label_watch_ad")) { Size = new(304, Theme.ButtonHeight) };
        // The controller sits on the button it is given. Its parent has to wait until the shop
        // component exists, at the end of this method.
        var delivery = watch.Add(new AnimalResourceRewardController { button = watch });
        // Pack takes a second int parameter, so Select passes it the position of the product, from
        // 0. The order of the catalogue therefore decides the ground and the size of the drawing.
        var packs = new Row("Gem packs") { Spacing = Theme.Gap, Children = { Offers.Catalogue.Products.Select(Pack) } };
        var bundles = new Row("Bundles")
        {
            Anchor = Anchor.Across,
            Grow = 1,
            Spacing = Theme.Gap,
            Children = { Offers.Bundles.Select(Bundle) },
        };
        var supplies = new Column("Supplies") { Spacing = Theme.Gap, Children = { bundles, Delivery(watch) } };
        var tabs = new GemTabs(
            (new TabButton("Gems tab", Theme.Words("label_gems"), "gem"), packs),
            (new TabButton("Supplies tab", Theme.Words("label_supplies"), "wood"), supplies))
        {
            Margin = new(0, 0, 0, FooterHeight + 1.5f * Theme.Gap),
        };

        var copyId = FooterButton("Copy player id button", "label_copy_player_id", "copy", Anchor.BottomLeft);
        var link = FooterButton("Link button", "label_link_with_google_play_games", "swap", Anchor.BottomRight);
        var frame = new WindowFrame("Shop window", Theme.Words("label_bar_shop"), "shop") { Size = new(1280, 912) };
        frame.Body.Children.Add([tabs, copyId, link]);

        var dimmer = new Dimmer();
        var screen = layer.Add(new Widget("Shop") { Anchor = Anchor.Fill, Children = { dimmer, frame } });
        // Has to come before the assignments below: closing and copying the id are methods of this
        // component, and the delivery controller takes it as parent.
        var shop = screen.Add(new ShopUI { background = dimmer, window = frame, tabs = tabs.Strip, linkWithGPGSBtn = link });
        (frame.CloseButton.Clicked, copyId.Clicked, delivery.parent) = (shop.BackBtn, shop.OnCopyIdPressed, shop);
        return shop;
    }

    /// <summary>
    /// Expects a rank from 0 to 2 and a product listed in PackIcons: a fourth product would run
    /// past the end of the grounds, and an unknown id would throw on the lookup.
    /// </summary>
    private static Tile Pack(StoreProduct product, int rank)
    {
        var buy = new MainButton($"Buy {product.Id}", Theme.Words("label_price_unknown"));
        // Add returns the component it attached, so the click goes to the purchase of this very
        // product. The component also gets the label, which shows the text for an unknown price
        // until something replaces it.
        buy.Clicked = buy.Add(new IAPItemUI { productID = product.Id, priceText = buy.Label }).TryToPurchase;
        Colour[] grounds = [Theme.Sky, Theme.Lilac, Theme.Butter];
        // The drawing grows by 15 units with each rank: 230, 245, then 260.
        var display = Display(grounds[rank], raysSize: 520, new Icon(PackIcons[product.Id], 230 + 15 * rank));
        return Offer(display, $"<sprite=3> {product.Reward.Amount}", product.Title, buy);
    }

    /// <summary>
    /// Reads only the first reward and the first cost of the offer. Both lists must have an entry,
    /// and further entries would not appear on the tile.
    /// </summary>
    private static Tile Bundle(VirtualPurchase offer)
    {
        var reward = offer.Rewards[0];
        // The numbers are positions in Theme.InlineSprites, where 1 is wood and 2 is stone, so a
        // change of order there must be matched here. Whatever is not wood takes the stone look.
        var (kind, sprite, ground) = reward.Id == CurrencyIds.Wood ? ("wood", 1, Theme.Mint) : ("stone", 2, Theme.Peach);
        // An exact match, not a threshold: an amount above LargeBundle would still get the single
        // heap.
        bool isLarge = reward.Amount == Offers.LargeBundle;
        var buy = new MainButton($"Buy {offer.Id}") { Padding = new(Theme.Gap, 0, Theme.Gap, Theme.Lip) };
        buy.Clicked = buy.Add(new VPItemUI { productID = offer.Id, price = offer.Costs[0].Amount, button = buy, btnText = buy.Label })
            .TryToPurchase;

        PriceText.Dress(buy.Label);
        // The two small heaps stand 124 units apart and are 104 wide, which leaves a gap of 20.
        // The larger heap covers that gap and comes last so that it lies in front.
        Widget[] goods = isLarge
            ? [Heap(104, -62, 8), Heap(104, 62, 8), Heap(132, 0, -10)]
            : [Heap(132, 0, 0)];
        return Offer(Display(ground, raysSize: 380, goods), $"<sprite={sprite}> {reward.Amount}", caption: null, buy);

        Icon Heap(float size, float x, float y) => new($"{kind}-bundle", size) { At = new(x, y) };
    }

    /// <summary>
    /// The sunburst comes before the goods so that it lies behind them, and clipping keeps its rays
    /// inside the rounded ground.
    /// </summary>
    private static Well Display(Colour ground, float raysSize, params Widget[] goods) => new()
    {
        Anchor = Anchor.Across,
        Grow = 1,
        Radius = Theme.PictureRadius,
        Colour = ground,
        Clips = true,
        Children = { new Sunburst(raysSize), goods },
    };

    /// <summary>
    /// Overrides the anchor and size of the button it is handed, so callers need not set them and
    /// would lose them if they did.
    /// </summary>
    private static Tile Offer(Widget display, string amount, string? caption, Button buy)
    {
        (buy.Anchor, buy.Size) = (Anchor.Across, new Vector2(0, Theme.ButtonHeight));
        // A null caption yields no widget at all, not an empty one, so a bundle's column keeps no
        // 38-unit blank line under the amount.
        Widget[] captions = caption is null ? [] : [new Caption(caption) { Size = new(0, 38) }];
        var words = new Column { Children = { new Heading(amount) { FontSize = Theme.TitleSize, Size = new(0, 56) }, captions } };
        return new Tile
        {
            Anchor = Anchor.LeftEdge,
            Grow = 1,
            Children = { new Column { Anchor = Anchor.Fill, Spacing = 0.75f * Theme.Gap, Children = { display, words, buy } } },
        };
    }

    private static Tile Delivery(Button watch) => new("Delivery")
    {
        Anchor = Anchor.Across,
        Size = new(0, 160),
        Children =
        {
            new Row
            {
                Anchor = Anchor.Fill, Spacing = 1.5f * Theme.Gap,
                Children =
                {
                    new Well
                    {
                        Size = new(232, 128), Radius = Theme.PictureRadius, Colour = Theme.Butter,
                        Children = { Courier("Rabbit", 96, 60), Courier("Beagle", 120, -38) },
                    },
                    new Column
                    {
                        Grow = 1, Spacing = 6,
                        Children =
                        {
                            new Heading(Theme.Words("label_animal_delivery")) { Anchor = Anchor.Across, Align = Alignment.Start },
                            new Caption(Theme.Words("label_animal_delivery_hint"))
                            {
                                Anchor = Anchor.Across, Align = Alignment.Start, Wraps = true,
                            },
                        },
                    },
                    watch,
                },
            },
        },
    };

    /// <summary>
    /// Single demands exactly one species with this name, spelt the same to the letter; renaming a
    /// species without changing the call makes building the shop throw. CreateBody is handed over
    /// as a method, not called here.
    /// </summary>
    private static Picture Courier(string animal, float size, float x) =>
        new(CourierPortrait.Of(Species.All.Single(species => species.Name == animal).CreateBody))
        {
            Anchor = Anchor.Bottom,
            At = new(x, 4),
            Size = new(size),
        };

    /// <summary>
    /// Takes the key of a text, not the text itself. The icon is required, because its size is set
    /// straight after the button is made.
    /// </summary>
    private static PlainButton FooterButton(string name, string textKey, string icon, Anchor corner)
    {
        var button = new PlainButton(name, Theme.Words(textKey), icon) { Anchor = corner, Size = new(0, FooterHeight) };
        (button.Label.FontSize, button.Icon!.Size) = (Theme.CaptionSize, new Vector2(32));
        return button;
    }
}
