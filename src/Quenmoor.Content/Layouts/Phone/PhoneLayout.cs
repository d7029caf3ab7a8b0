/*
 * Assembles the phone from the inside out: pages and tabs, the screen that holds them with header
 * and dock, then the case around it. Widgets that both the layout and the controllers need are
 * fields, which Header, Profile and Dock put in place and the constructor hands to SnsUI. The
 * clicks are wired once SnsUI exists, and the finished body joins the layer last. As the fields
 * are single widgets with one place each, the methods that place them run once for a phone.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The phone in its coral case: status line, profile and donation over a wallpaper, a page, and the dock.</summary>
public sealed class PhoneLayout
{
    /// <summary>The room for a page, between the header and the dock.</summary>
    public static readonly Vector2 PageSize = new(ScreenWidth, 618);

    /// <summary>
    /// PageSize, a static field declared earlier, reads this width. That works because a constant
    /// has its value at compile time; a static readonly field placed here would still be zero when
    /// PageSize is computed.
    /// </summary>
    private const float ScreenWidth = 572;
    private const float HeaderHeight = 278;
    private const float DockHeight = 110;
    private const float Bezel = 9;
    private const float CaseWidth = 13;
    /// <summary>
    /// Each outer corner radius is the inner one plus the padding between them, 50 for the screen,
    /// 59 for the bezel and 72 for the shell, so the bands keep an even width round the corners.
    /// </summary>
    private const float ScreenRadius = 50;

    /// <summary>
    /// The slot is empty here: this class only places it in the header and hands it to SnsUI.
    /// </summary>
    private readonly Widget batterySlot = new("Battery slot") { Anchor = Anchor.TopRight, At = new(-22, -12), Size = new(176, 46) };
    private readonly Heading donation = new() { Anchor = Anchor.Left, MaxWidth = 150 };
    private readonly MainButton collect = new("Donation button", Theme.Words("label_collect_donation")) { Size = new(148, 64) };
    /// <summary>
    /// Its click is backCatcher.GoBack, on the same object that SnsUI receives as backBtnScreen,
    /// and not a method of SnsUI itself.
    /// </summary>
    private readonly RoundButton close = new("Phone close button", "close", 64, Theme.Coral) { Components = { new BackKey() } };
    private readonly RoundButton camera = new("Phone camera button", "camera", 84, Theme.Green);

    public PhoneLayout(Widget layer, BackBtnScreen backCatcher, Sky sky)
    {
        var feed = new FeedPage();
        // Pages and tabs go to the TabStrip as two arrays in matching order: feed 0, music 1, pet
        // food 2, settings 3. A page added or moved here needs the same change in the tabs. The
        // avatar tab, at 4, has no page and belongs to the first entry of windowsAfterPages.
        Widget[] pages = [feed, new MusicPage(), new PetFoodPage(), new SettingsPage()];
        // These two get names of their own because SnsUI needs them as petButton and avatarButton,
        // besides their places in the tab array.
        TabButton pets = Tab("Pets tab", "paw"), avatar = Tab("Avatar tab", "shirt");

        // The pages' tabs, then those of the windows after the pages.
        TabButton[] tabs = [Tab("Feed tab", "photo"), Tab("Music tab", "music"), pets, Tab("Settings tab", "settings"), avatar];
        // The pages share one rectangle, starting 278 below the screen's top edge where the header
        // ends, so they lie on top of one another. Y grows upwards, hence the minus sign.
        foreach (var page in pages)
            (page.Anchor, page.At, page.Size) = (Anchor.Top, new Vector2(0, -HeaderHeight), PageSize);

        // The height is 278 + 618 + 110 = 1006, so header, page and dock meet without a gap.
        // Header and dock follow the pages and lie over them, and clipping cuts whatever passes
        // the rounded edge.
        var body = Case(new Card("Screen")
        {
            Size = new(ScreenWidth, HeaderHeight + PageSize.Y + DockHeight),
            Colour = Theme.Cream,
            Radius = ScreenRadius,
            Clips = true,
            Children = { pages, Header(sky), Dock(tabs) },
        });
        // The component sits on the outermost widget, which is also the one that slides, so charm,
        // keys and case move with the screen. AvatarChoiceUI is looked up when the lambda runs and
        // not now, so it may be set after the phone is built; while it is null, the call does
        // nothing.
        Phone = body.Add(new SnsUI
        {
            slides = [new(body, Side.Right)],
            backBtnScreen = backCatcher,
            tapViews = new TabStrip(tabs, pages),
            windowsAfterPages = [() => MainController.AvatarChoiceUI?.ActivateObject(null)],
            petButton = pets,
            avatarButton = avatar,
            batterySlot = batterySlot,
            snsScroller = feed.List,
            cellViewTemplate = FeedPage.Post,
            emptyFeed = feed.Invitation,
            donationText = donation,
            donationCollectEffectTemplate = EffectsLayout.TextPopup,
        });
        (collect.Clicked, close.Clicked, camera.Clicked) = (Phone.DonationBtn, backCatcher.GoBack, Phone.CameraBtn);
        layer.Add(body);
    }

    public SnsUI Phone { get; }

    private static Widget Case(Widget screen) => new("Phone")
    {
        Anchor = Anchor.Right,
        Padding = new(0, 0, 72, 0),
        Children =
        {
            new Widget("Case")
            {
                // Charm and side keys come before the shell and so lie behind it, with just the
                // parts that reach past its edge in view.
                Children =
                {
                    new Picture(Sprite.Icon("phone-charm")) { Anchor = Anchor.TopLeft, At = new(-88, -70), Size = new(220) },
                    SideKey(fromTop: 220, length: 84),
                    SideKey(fromTop: 320, length: 84),
                    SideKey(fromTop: 470, length: 130),
                    new Card("Shell")
                    {
                        Colour = Theme.Coral, Radius = ScreenRadius + Bezel + CaseWidth, HasShadow = true, Padding = new(CaseWidth),
                        BorderWidth = 4, BorderColour = Theme.Coral.Darker(0.2f),
                        Children =
                        {
                            new Card("Bezel")
                            {
                                Colour = Theme.Text, Radius = ScreenRadius + Bezel, Padding = new(Bezel), Children = { screen },
                            },
                        },
                    },
                },
            },
        },
    };

    /// <summary>
    /// The distance from the top is negated because y grows upwards. A key is 20 wide and stands 9
    /// out to the right, so the other 11 are hidden behind the shell. The three keys cover 220 to
    /// 304, 320 to 404 and 470 to 600.
    /// </summary>
    private static Card SideKey(float fromTop, float length) =>
        new("Key") { Anchor = Anchor.TopRight, At = new(9, -fromTop), Size = new(20, length), Radius = 7, Colour = Theme.Honey };

    private static TabButton Tab(string name, string icon)
    {
        var tab = new TabButton(name, icon: icon) { Size = new(0, 78) };
        // The null-forgiving mark relies on the icon name passed to the constructor just before.
        tab.Icon!.Size = new Vector2(54);
        return tab;
    }

    private static Widget Clock(Sky sky)
    {
        var time = new Caption { Colour = Theme.Text };
        var icon = new Icon("sun", 34);
        return new Row("Clock")
        {
            Anchor = Anchor.TopLeft,
            At = new(30, -12),
            Size = new(0, 46),
            Spacing = 8,
            Children = { icon, time },
            Components =
            {
                new DGClockController
                {
                    // The icon starts as the sun, and the controller holds both sprites along with
                    // the sky, so it can change the picture without building a new icon.
                    sky = sky, timeText = time, skyImage = icon, daySprite = Sprite.Icon("sun"), nightSprite = Sprite.Icon("moon"),
                },
            },
        };
    }

    private static Card Lens() => new("Lens")
    {
        Anchor = Anchor.Top,
        At = new(0, -18),
        Size = new(104, 30),
        Colour = Theme.Text,
        Radius = Card.Round,
        Children = { new Card { Anchor = Anchor.Right, At = new(-10, 0), Size = new(13), Colour = Theme.Blue, Radius = Card.Round } },
    };

    /// <summary>
    /// The wallpaper comes first and lies behind the rest. Measured from the top, the clock takes
    /// 12 to 58, the profile 68 to 168 and the donation tile 182 to 270 of the 278, so a change to
    /// one height or offset has to leave room for its neighbours.
    /// </summary>
    private Widget Header(Sky sky) => new("Header")
    {
        Anchor = Anchor.TopEdge,
        Size = new(0, HeaderHeight),
        Children =
        {
            new Picture(Sprite.Icon("phone-wallpaper")) { Anchor = Anchor.Fill, Fit = PictureFit.Cover },
            Clock(sky),
            Lens(),
            batterySlot,
            Profile(),
            new Tile("Donation")
            {
                Anchor = Anchor.BottomEdge, At = new(0, 8), Size = new(0, 88), Margin = new(Theme.Gap, 0), Padding = new(14, 0, 10, 0),
                Children =
                {
                    new Row
                    {
                        // The column grows to take the width between the gold icon and the
                        // buttons. Its negative spacing draws the caption and the amount 10 closer
                        // than their boxes would allow.
                        Anchor = Anchor.Fill, Spacing = 12,
                        Children =
                        {
                            new Icon("gold", 56),
                            new Column
                            {
                                Grow = 1, Spacing = -10,
                                Children = { new Caption(Theme.Words("label_donation")) { Anchor = Anchor.Left }, donation },
                            },
                            new Row("Donation buttons") { Spacing = Theme.Gap / 2, Children = { DonationBoost(), collect } },
                        },
                    },
                },
            },
        },
    };

    /// <summary>
    /// The reward component is given the same donation heading and popup template as SnsUI, so two
    /// components hold the one text and a change to the heading touches both.
    /// </summary>
    private AdButton DonationBoost()
    {
        var boost = new AdButton("Donation boost button", Theme.Words("label_donation_boost")) { Size = new(120, 64) };
        boost.Icon!.Size = new Vector2(40);
        boost.Add(new DonationRewardAd
        {
            button = boost,
            donationText = donation,
            donationCollectEffectTemplate = EffectsLayout.TextPopup,
        });
        return boost;
    }

    /// <summary>
    /// ProfileLines receives the picture inside the round frame, so it can set the face while the
    /// frame stays as built. It grows, which pushes the close button to the right end.
    /// </summary>
    private Row Profile()
    {
        var face = new RoundFace(96);
        return new Row("Profile")
        {
            Anchor = Anchor.TopEdge,
            At = new(0, -68),
            Size = new(0, 100),
            Margin = new(20, 0),
            Spacing = Theme.Gap,
            Children = { face, new ProfileLines(face.Face) { Grow = 1 }, close },
        };
    }

    /// <summary>
    /// The array's order is also the order on screen from left to right, with the camera button
    /// after the last tab.
    /// </summary>
    private Card Dock(TabButton[] tabs)
    {
        camera.Icon.Size = new Vector2(58);
        return new Card("Dock")
        {
            Anchor = Anchor.BottomEdge,
            Size = new(0, DockHeight),
            Colour = Theme.Oat,
            Children =
            {
                new Card("Rule") { Anchor = Anchor.TopEdge, Size = new(0, 3), Colour = Theme.Rim },
                new Row { Anchor = Anchor.Fill, Padding = new(20, 0), Spacing = 4, Children = { tabs, camera } },
            },
        };
    }
}
