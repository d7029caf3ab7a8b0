/*
 * Builds the bottom bar from the avatar button, the bag row and the main buttons, and puts a
 * BottomUI on it that receives them and is returned. The bar as a whole has a slide, and the main
 * buttons and the bag row each have one of their own, so these two can move apart from the bar.
 * Clicks are bound last, because BottomUI needs the buttons and the clicks need BottomUI.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The bottom bar: the way back to the avatar at the left, the bag button in the middle, the main buttons at the right.</summary>
public static class BottomBarLayout
{
    private const float BarHeight = 204;

    public static BottomUI Build(Widget layer)
    {
        var shop = new BarButton("Shop button", "shop", "label_bar_shop");
        var missions = new BarButton("Mission button", "missions", "label_bar_missions");
        var items = new BarButton("Item shop button", "item-shop", "label_bar_items");
        var sites = new BarButton("Site button", "site", "label_bar_sites");
        var phone = new BarButton("Phone button", "phone", "label_bar_phone");
        var mainButtons = new Row("Main buttons")
        {
            Anchor = Anchor.BottomRight,
            Padding = new(Theme.Inset),
            Spacing = Theme.Gap,
            Children = { shop, missions, items, sites, phone },
        };

        // An icon name is passed here, which is why the next statement can rely on Icon not being
        // null.
        var bag = new MainButton("Garbage button", Theme.Words("label_call_drone"), "drone") { Size = new(0, 112), Floats = true };
        (bag.Label.FontSize, bag.Icon!.Size) = (Theme.HeadingSize, new Vector2(84));
        // Takes the size of the bag button beside it, so the row keeps its height when this one is
        // switched on.
        var boost = new AdButton("Garbage boost button", Theme.Words("label_garbage_boost"))
        {
            Size = bag.Size,
            Floats = true,
            Active = false,
        };
        (boost.Label.FontSize, boost.Icon!.Size) = (Theme.HeadingSize, new Vector2(68));
        // The boost button gets no click in the list below. It is handed to this component
        // instead, together with the bag button, and to BottomUI.
        boost.Add(new GarbageRewardAd { button = boost, exitButton = bag });
        var bagHolder = new Row("Bag")
        {
            Anchor = Anchor.Bottom,
            Padding = new(Theme.Inset),
            Spacing = 2 * Theme.Gap,
            Children = { bag, boost },
        };

        // The locate mark sits at the top right corner and is pushed 22 to the right and 20 up, so
        // it juts out over the edge of the face.
        var avatar = new FaceButton("Avatar button", 120)
        {
            Anchor = Anchor.BottomLeft,
            At = new(Theme.Inset),
            Active = false,
            Children = { new Icon("locate", 60) { Anchor = Anchor.TopRight, At = new(22, 20) } },
        };

        var bar = new Widget("Bottom bar")
        {
            Anchor = Anchor.BottomEdge,
            Size = new(0, BarHeight),
            Children = { avatar, bagHolder, mainButtons },
        };
        // Only shop, missions and items are listed to be hidden in the tutorial. Sites and phone
        // are left out, so a new main button needs a decision here as well as a place in the row.
        var bottom = bar.Add(new BottomUI
        {
            slides = [new(bar, Side.Bottom)],
            isInitEnable = true,
            avatarBtn = avatar,
            userImage = avatar.Face,
            mainBtns = new(mainButtons, Side.Bottom),
            garbageBtn = new(bagHolder, Side.Bottom),
            garbageBoostBtn = boost,
            snsBtn = phone,
            siteBtn = sites,
            shopBtn = shop,
            itemShopBtn = items,
            eventMissionBtn = missions,
            hideInTutorialBtns = [shop, missions, items],
        });

        shop.Clicked = bottom.ShopBtn;
        missions.Clicked = bottom.EventMissionBtn;
        items.Clicked = bottom.ItemShopBtn;
        sites.Clicked = bottom.SiteBtn;
        phone.Clicked = bottom.SnsBtn;
        // The method's name reads like a change of state, yet it is what a press of the drone
        // button runs.
        bag.Clicked = bottom.DisableGarbageBtn;
        avatar.Clicked = bottom.TargetToAvatarBtn;

        layer.Add(bar);
        return bottom;
    }
}
