/*
 * Builds the camera view from a focus frame, with shade around it, and a grip that holds battery,
 * shutter and exit. TargetedUI and CameraBattery are made here and sit on the outer Snapshot
 * widget, while Viewfinder is its child and can be switched off without switching off the widget
 * that carries them. The shutter and exit clicks go to TargetedUI.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The viewfinder: a clear square in a shaded screen, and the camera's grip with battery, shutter and exit.</summary>
public sealed class SnapshotLayout
{
    /// <summary>
    /// The battery's width in Cell is fixed to suit this count: five bars of 19 and four gaps of 4
    /// make 111, and 12 on either side gives 135. Another count needs another width there.
    /// </summary>
    private const int BatteryBars = 5;

    /// <summary>Farther than from the frame to the edge of any window.</summary>
    private const float ShadeReach = 6000;

    private static readonly Colour Shade = Theme.Shade.WithAlpha(0.36f);
    private static readonly Colour Thread = Theme.Cream.WithAlpha(0.3f);

    public SnapshotLayout(Widget layer)
    {
        // The same widgets are shown in the cell and handed to CameraBattery, with index 0 as the
        // leftmost bar.
        Widget[] bars = [.. Enumerable.Range(0, BatteryBars).Select(_ => Bar())];
        var shutter = new RoundButton("Shutter button", "camera", 156, Theme.Coral) { OutlineWidth = 9, OutlineColour = Theme.Oat };
        var exit = new RoundButton("Exit camera button", "back", 84, Theme.Blue) { Components = { new BackKey() } };
        var grip = new Panel("Grip")
        {
            Anchor = Anchor.Right,
            At = new(-2 * Theme.Inset, 0),
            Radius = 64,
            Padding = new(32, 52, 32, 40),
            Children = { new Column { Spacing = 52, Children = { Cell(bars), shutter, exit } } },
        };
        var frame = Frame();
        // The grip follows the frame, so it lies over the shade, which reaches across the whole
        // screen.
        Viewfinder = new Widget("Viewfinder") { Anchor = Anchor.Fill, Children = { frame, grip } };
        Battery = new CameraBattery { batteryGuages = bars };
        // FocusFrame is added to the very widget it controls, and Add returns it for cameraFocus.
        // Only the grip is listed as a slide, so the frame is not part of that movement.
        Panel = new TargetedUI { slides = [new(grip, Side.Right)], cameraFocus = frame.Add(new FocusFrame { frame = frame }) };
        (shutter.Clicked, exit.Clicked) = (Panel.CameraBtn, Panel.OnExitButtonPressed);
        layer.Add(new Widget("Snapshot") { Anchor = Anchor.Fill, Children = { Viewfinder }, Components = { Panel, Battery } });
    }

    public TargetedUI Panel { get; }

    public CameraBattery Battery { get; }

    /// <summary>All that the panel shows.</summary>
    public Widget Viewfinder { get; }

    private static Card Bar() => new("Bar") { Size = new(19, 40), Radius = 5, Colour = Theme.Green };

    private static Row Cell(Widget[] bars) => new("Camera battery")
    {
        Spacing = 2,
        Children =
        {
            new Card
            {
                Size = new(135, 64), Radius = 16, Colour = Theme.Paper, BorderWidth = 5, BorderColour = Theme.Text,
                Children = { new Row { Anchor = Anchor.Left, At = new(12, 0), Spacing = 4, Children = { bars } } },
            },
            new Card("Terminal") { Size = new(9, 24), Radius = 4, Colour = Theme.Text },
        },
    };

    /// <summary>
    /// The parts are anchored to the frame's edges and follow whatever size it takes. Each shade
    /// has its pivot on the side that touches the frame, so it grows outwards. The side shades are
    /// as high as the frame, and the upper and lower ones are 12000 wide and cover the corners, so
    /// no two overlap and the translucent colour is not doubled. The focus picture reaches 2.5 per
    /// cent past the frame on each side.
    /// </summary>
    private static Widget Frame() => new("Focus frame")
    {
        IgnoresPointer = true,
        Children =
        {
            new Card("Shade") { Anchor = Anchor.LeftEdge, Pivot = new(1, 0.5f), Size = new(ShadeReach, 0), Colour = Shade },
            new Card("Shade") { Anchor = Anchor.RightEdge, Pivot = new(0, 0.5f), Size = new(ShadeReach, 0), Colour = Shade },
            new Card("Shade") { Anchor = Anchor.Top, Pivot = new(0.5f, 0), Size = new(2 * ShadeReach), Colour = Shade },
            new Card("Shade") { Anchor = Anchor.Bottom, Pivot = new(0.5f, 1), Size = new(2 * ShadeReach), Colour = Shade },
            Thirds(1 / 3f),
            Thirds(2 / 3f),
            new Picture(Sprite.Icon("focus-frame")) { Anchor = new(new(-0.025f), new(1.025f)) },
            new OutlinedText(Theme.Words("label_snapshot_hint"))
            {
                Anchor = Anchor.Bottom, Pivot = new(0.5f, 1), At = new(0, -44), FontSize = Theme.BodySize,
            },
        },
    };

    /// <summary>
    /// One call gives an upright and a level line at the same share of the frame, so the calls with
    /// 1/3 and 2/3 draw a grid of nine fields. A size of 0 along the line lets the anchors stretch
    /// it from edge to edge.
    /// </summary>
    private static Widget[] Thirds(float share) =>
    [
        new Card("Thread") { Anchor = new(new(share, 0), new(share, 1)), Size = new(2, 0), Colour = Thread },
        new Card("Thread") { Anchor = new(new(0, share), new(1, share)), Size = new(0, 2), Colour = Thread },
    ];
}
