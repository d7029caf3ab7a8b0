/*
 * Builds the top bar and stays as an object, so that callers can reach the counters as well as the
 * TopUI. The counters come from property initialisers, which run before the constructor's body, so
 * the constructor can use them at once. It gives each counter its controller, builds the profile,
 * the clock and the battery, and puts a TopUI on the bar that slides it.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The top bar: the profile card at the left, the counters in the middle, the clock and the battery at the right.</summary>
public sealed class TopBarLayout
{
    private const float BarHeight = 176;
    private const float CounterWidth = 174;

    /// <summary>Wood and stone show what is held and what fits.</summary>
    private const float StockWidth = 202;

    public TopBarLayout(Widget layer, Sky sky)
    {
        // Each controller sits on the pill whose label it is given. A new counter needs a
        // property, a controller here and a place in the row below.
        Gold.Add(new MoneyGoldTextController { goldText = Gold.Label });
        Leaves.Add(new EPTextController { epText = Leaves.Label });
        Wood.Add(new WoodTextController { woodText = Wood.Label });
        Stone.Add(new StoneTextController { stoneText = Stone.Label });
        Garbage.Add(new GarbageTextController { garbageText = Garbage.Label });

        // Kept in variables because both the bar and TopUI need them.
        Widget profile = Profile(), clock = Clock(sky), battery = Battery();
        var counters = new Row("Counters")
        {
            Anchor = Anchor.Top,
            At = new(0, -Theme.Inset),
            Spacing = 24,
            Children = { Gold, Leaves, Wood, Stone, Garbage },
        };
        var bar = new Widget("Top bar")
        {
            Anchor = Anchor.TopEdge,
            Size = new(0, BarHeight),
            Children = { profile, counters, clock, battery },
        };

        // The member names say little of what goes in: layout1 is the profile, and left1V is the
        // clock, which stands at the right. The counters are not handed over, so here they slide
        // only as part of the bar.
        Bar = bar.Add(new TopUI
        {
            slides = [new(bar, Side.Top)],
            isInitEnable = true,
            layout1 = profile,
            left1V = clock,
            batteryLevel = battery,
        });
        layer.Add(bar);
    }

    public TopUI Bar { get; }

    public Pill Gold { get; } = new("Gold", "gold", CounterWidth);

    public Pill Leaves { get; } = new("Environmental points", "leaf", CounterWidth);

    public Pill Wood { get; } = new("Wood", "wood", StockWidth);

    public Pill Stone { get; } = new("Stone", "stone", StockWidth);

    public Pill Garbage { get; } = new("Garbage", "bag", CounterWidth);

    /// <summary>
    /// The face is listed after the panel so that it lies over the panel's left end.
    /// </summary>
    private static Widget Profile()
    {
        var face = new FaceButton("Profile button", 132) { Anchor = Anchor.Left };
        // ProfileLines gets the picture inside the button, and its controller answers the press,
        // so the face and the lines beside it share one controller.
        var lines = new ProfileLines(face.Face) { Anchor = Anchor.Across };
        face.Clicked = lines.Controller.CircularImageBtn;

        return new Widget("Profile")
        {
            Anchor = Anchor.TopLeft,
            At = new(Theme.Inset, -20),
            Size = new(388, 132),
            Children =
            {
                new Panel
                {
                    // The panel begins at 66, the middle of the 132 wide face. Its padding of 80
                    // brings the lines to 146, which clears the face by 14.
                    Anchor = Anchor.Fill, Margin = new(66, 8, 0, 8), Padding = new(80, 0, Theme.Gap, 0), Radius = 30,
                    Children = { lines },
                },
                face,
            },
        };
    }

    private static Pill Clock(Sky sky)
    {
        var clock = new Pill("Clock", "sun", 244) { Anchor = Anchor.TopRight, At = new(-Theme.Inset, -Theme.Inset) };
        // The pill is made with the sun. The controller gets its icon and both drawings, so it can
        // change to the moon and back.
        clock.Add(new DGClockController
        {
            sky = sky,
            timeText = clock.Label,
            skyImage = clock.Icon,
            daySprite = Sprite.Icon("sun"),
            nightSprite = Sprite.Icon("moon"),
        });
        return clock;
    }

    /// <summary>
    /// The battery is drawn from cards and not from an icon, so that BatteryController can be given
    /// the level as a widget of its own.
    /// </summary>
    private static Panel Battery()
    {
        // A margin of 6 inside the 54 by 28 cell leaves 42 by 16 for a full level, with 3 of space
        // inside the 3 wide border.
        var level = new Card("Level") { Anchor = Anchor.Fill, Margin = new(6), Radius = 4 };
        var percent = new Caption { Anchor = Anchor.Right, Size = new(74, 32), Align = Alignment.End, Colour = Theme.Text };
        // The terminal starts at 51, so 3 of its 7 lie under the 54 wide cell and 4 stick out. It
        // is listed before the cell so that the cell covers the joint.
        return new Panel("Battery")
        {
            Anchor = Anchor.TopRight,
            At = new(-Theme.Inset, -100),
            Size = new(176, 46),
            Padding = new(18, 0),
            Radius = Card.Round,
            Children =
            {
                new Card("Terminal") { Anchor = Anchor.Left, At = new(51, 0), Size = new(7, 12), Radius = 3, Colour = Theme.Text },
                new Card("Cell")
                {
                    Anchor = Anchor.Left, Size = new(54, 28), Radius = 9, Colour = Theme.Paper, BorderWidth = 3, BorderColour = Theme.Text,
                    Children = { level },
                },
                percent,
            },
            Components =
            {
                new BatteryController
                {
                    batteryGuage = level, batteryText = percent,
                    stableColor_100 = Theme.Green, warningColor_50 = Theme.Honey, outColor_10 = Theme.Coral,
                },
            },
        };
    }
}
