/*
 * Builds an advertisement in two forms, a full-screen card and a banner, from one table of
 * businesses. Each form turns the table into an array of posters, adds a countdown with its two
 * buttons from Controls, and ends in Controls.Mount. Mount adds the card to the layer switched off
 * and returns the AdCardUI that holds the posters and the controls.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The advertisements: the camp's animals praise their own little businesses, on a full-screen card or a banner.</summary>
public static class AdCardLayout
{
    /// <summary>
    /// The view settings are shared, so the animals are pictured from the same angle and at the
    /// same size of 768 by 768.
    /// </summary>
    private static readonly Portrait StarPortrait = new(768, 768) { Yaw = 28, Pitch = 10, Margin = 0.04f };

    /// <summary>
    /// The order here is the order of the posters that AdCardUI receives. A new entry needs an
    /// Animal that matches exactly one species' name, four icons to fill the places in Orbit, and
    /// texts for its name, slogan, review and reviewer.
    /// </summary>
    private static readonly Business[] Businesses =
    [
        new("sticks", "Beagle", Colour.Hex(0x8CC7A0), ["wood", "star", "wood-bundle", "heart"]),
        new("naps", "Seal", Colour.Hex(0x7DBDDD), ["moon", "music", "item-shop", "star"]),
        new("cocoa", "Fox", Colour.Hex(0xB7A6DF), ["cup", "heart", "fire", "star"]),
    ];

    /// <summary>Where a poster's four icons float round its star, with their size and tilt.</summary>
    private static readonly (Vector2 At, float Size, float Tilt)[] Orbit =
        [(new(-335, 275), 140, 14), (new(320, 280), 104, -16), (new(350, -265), 156, -10), (new(-350, -230), 100, 18)];

    public static AdCardUI FullScreen(Widget layer)
    {
        // Every poster fills the card, so the three lie on top of one another, and the array lets
        // AdCardUI tell them apart.
        Widget[] posters = [.. Businesses.Select(Poster)];
        var controls = new Controls("advertisement", isBackKey: true);
        var notice = new BodyText(Theme.Words("label_ad")) { Wraps = false };
        var tag = new Panel("Tag")
        {
            Anchor = Anchor.TopLeft,
            At = new(Theme.Inset, -Theme.Inset),
            Radius = Card.Round,
            Padding = new(Theme.Inset, 12),
            Children = { new Row { Spacing = 12, Children = { new Icon("advertisement", 48), notice } } },
        };
        var timer = new Panel("Countdown")
        {
            Anchor = Anchor.TopRight,
            At = new(-Theme.Inset, -Theme.Inset),
            Radius = Card.Round,
            Padding = new(40, 12, 14, 12),
            Children = { controls.Row },
        };
        // Tag and countdown come after the posters, so they stay visible over whichever is shown.
        return controls.Mount(layer, new Widget("Advertisement") { Anchor = Anchor.Fill, Children = { posters, tag, timer } }, posters);
    }

    public static AdCardUI Banner(Widget layer)
    {
        // Unlike the full-screen posters, strips stand in a row beside the controls and grow into
        // the width that those leave.
        Widget[] posters = [.. Businesses.Select(Strip)];
        var controls = new Controls("banner", isBackKey: false);
        var banner = new Panel("Banner")
        {
            Anchor = Anchor.Bottom,
            At = new(0, Theme.Gap),
            Size = new(1100, 144),
            Padding = new(Theme.Gap, 0, Theme.Inset, 0),
            Children = { new Row { Anchor = Anchor.Fill, Spacing = Theme.Gap, Children = { posters, controls.Row } } },
        };
        return controls.Mount(layer, banner, posters);
    }

    private static Card Poster(Business business)
    {
        // The parts lie in listed order: rays, plate, star, then icons. Zip pairs icons with Orbit
        // by position and stops at the shorter list, so a fifth icon would be dropped without an
        // error. For cocoa, the cup goes to (-335, 275) at size 140 with a tilt of 14. The icons'
        // centres are about 420 to 440 from the middle, outside the plate's radius of 340.
        var stage = new Widget("Star")
        {
            Size = new(820),
            Children =
            {
                new Sunburst(2200),
                new Card("Plate")
                {
                    Size = new(680),
                    Radius = Card.Round,
                    Colour = Theme.Cream,
                    BorderWidth = 14,
                    BorderColour = Theme.Honey,
                    HasShadow = true,
                },
                new Bobbing { Children = { new Picture(business.Star) { Size = new(520) } } },
                business.Icons.Zip(Orbit, (icon, place) =>
                    new Bobbing { At = place.At, Children = { new Icon(icon, place.Size) { Angle = place.Tilt } } }),
            },
        };
        var words = new Column
        {
            Size = new(720, 0),
            Spacing = 2 * Theme.Gap,
            Children =
            {
                new OutlinedText(business.Words("name"))
                {
                    Anchor = Anchor.Across, FontSize = 104, Wraps = true, OutlineWidth = 10, ShadowDepth = 8,
                },
                new Heading(business.Words("slogan")) { Anchor = Anchor.Across, FontSize = Theme.TitleSize, Wraps = true },
                new Panel("Review")
                {
                    Anchor = Anchor.Across,
                    Children =
                    {
                        new Column
                        {
                            // The five stars are the same for every business; only the review and
                            // its reviewer come from the texts.
                            Anchor = Anchor.Across, Spacing = 12,
                            Children =
                            {
                                new Row { Spacing = 6, Children = { Enumerable.Range(0, 5).Select(_ => new Icon("star", 52)) } },
                                new BodyText(business.Words("review")) { Anchor = Anchor.Across },
                                new Caption(business.Words("reviewer")),
                            },
                        },
                    },
                },
            },
        };
        // The row sits 30 below the middle, away from the tag and countdown in the upper corners.
        return new Card(business.Key)
        {
            Anchor = Anchor.Fill,
            Colour = business.Ground,
            Children = { new Row { At = new(0, -30), Spacing = 80, Children = { stage, words } } },
        };
    }

    /// <summary>
    /// A strip shows just the star and the name, so the icons, slogan and review serve the
    /// full-screen poster alone.
    /// </summary>
    private static Row Strip(Business business) => new(business.Key)
    {
        Grow = 1,
        Spacing = Theme.Gap,
        Children =
        {
            new Thumbnail(108, new Picture(business.Star) { Size = new(96) }) { Colour = business.Ground },
            new Column
            {
                Grow = 1,
                Children =
                {
                    new Caption(Theme.Words("label_ad")) { Anchor = Anchor.Across, Align = Alignment.Start },
                    new Heading(business.Words("name")) { Anchor = Anchor.Across, Align = Alignment.Start },
                },
            },
        },
    };

    private sealed record Business(string Key, string Animal, Colour Ground, string[] Icons)
    {
        /// <summary>
        /// The lookup runs on every read and not when the table is built, and a poster or strip
        /// reads it once. Single throws if no species has this name or if several do, so a misspelt
        /// animal stops the building of the advertisement.
        /// </summary>
        public Texture Star => StarPortrait.Of(Species.All.Single(species => species.Name == Animal).CreateBody);

        /// <summary>
        /// The text's key is put together from the business and the part: for naps and slogan it is
        /// ad_naps_slogan.
        /// </summary>
        public string Words(string part) => Theme.Words($"ad_{Key}_{part}");
    }

    /// <summary>The countdown, and the close button that turns from coral to green when it has run out.</summary>
    private sealed class Controls
    {
        private const float CountdownWidth = 280;
        private const float ButtonSize = 76;

        private readonly BodyText text = new() { Size = new(CountdownWidth, 40), Wraps = false };
        private readonly GaugeBar gauge = new() { Size = new(CountdownWidth, 16) };
        /// <summary>
        /// Both buttons stand in the row and have the same size, so showing one in place of the
        /// other does not change the layout.
        /// </summary>
        private readonly RoundButton quit, done;

        /// <param name="isBackKey">The back key leaves an advertisement that covers the game, but not a banner beside it.</param>
        public Controls(string name, bool isBackKey)
        {
            quit = new RoundButton($"Quit {name} button", "close", ButtonSize, Theme.Coral);
            done = new RoundButton($"Finish {name} button", "check", ButtonSize, Theme.Green);
            // Both buttons get the back key, because either may be the one on show when it is
            // pressed.
            if (isBackKey)
            {
                quit.Add(new BackKey());
                done.Add(new BackKey());
            }
            Row = new Row { Spacing = 1.5f * Theme.Gap, Children = { new Column { Spacing = 6, Children = { text, gauge } }, quit, done } };
        }

        public Row Row { get; }

        /// <summary>
        /// The caller must already have placed Row in the card, since Mount adds only the
        /// component. One Controls serves one card, as its widgets have a single place.
        /// </summary>
        public AdCardUI Mount(Widget layer, Widget card, Widget[] posters)
        {
            // Switching the card off before it joins the layer keeps it from showing until
            // something activates it.
            card.Active = false;
            // The first Add returns the card and the second the component, so the result is the
            // AdCardUI on the card itself.
            return layer.Add(card).Add(new AdCardUI
            {
                posters = posters,
                countdownText = text,
                countdownGauge = gauge.Bar,
                quitBtn = quit,
                doneBtn = done,
            });
        }
    }
}
