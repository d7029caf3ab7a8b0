/*
 * Lays out a capture window: the studio's camera draws into a texture shown at the left, while the
 * hint, the subject, the buttons and the status stand in a column at the right. The constructor
 * binds only the close button. CaptureLayouts binds the rest once it has made the snapshot tool,
 * which needs this screen's Status first.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>A capture set-up's screen: the studio's live picture with the part that is kept outlined, and the buttons beside it.</summary>
public sealed class CaptureScreen : Widget
{
    private const int ViewSize = 760;
    private const float SideWidth = 520;

    /// <param name="subject">Names the picture.</param>
    public CaptureScreen(string titleKey, string hintKey, CaptureStudio studio, Widget subject) : base("Capture set-up")
    {
        // The outline takes its size from SnapshotTool.CutOut, so it follows when that factor
        // changes. It lets the pointer through, or scrolling over the middle would not reach the
        // view below.
        var cutOut = new Card
        {
            Size = new(ViewSize * SnapshotTool.CutOut),
            Colour = Colour.Clear,
            BorderWidth = 3,
            BorderColour = Theme.Coral,
            BlocksPointer = false,
        };
        // The texture is square and measures the same as View, so the picture fills it without
        // being stretched.
        studio.Camera.TargetTexture = new RenderTexture(ViewSize, ViewSize);
        View.Children.Add([new Picture(studio.Camera.TargetTexture) { Anchor = Anchor.Fill, Radius = Theme.TileRadius }, cutOut]);

        var side = new Column
        {
            Anchor = Anchor.RightEdge,
            Size = new(SideWidth, 0),
            Spacing = Theme.Inset,
            Align = Alignment.Centre,
            Children =
            {
                new BodyText(Theme.Words(hintKey)) { Anchor = Anchor.Across },
                subject,
                new Row { Spacing = Theme.Gap, Children = { Previous, Shutter, Next } },
                Status,
            },
        };
        var frame = new WindowFrame("Capture", Theme.Words(titleKey), "camera") { Size = new(1420, 940) };
        frame.Body.Children.Add([new Well { Anchor = Anchor.Left, Children = { View } }, side]);
        frame.CloseButton.Clicked = () =>
        {
            // The studio hangs in the world and not under this widget, so destroying the screen
            // alone would leave the camera and its subjects behind.
            studio.Destroy();
            Destroy();
        };
        Anchor = Anchor.Fill;
        Children.Add([new Dimmer(), frame]);
    }

    public PointerArea View { get; } = new("Capture view") { Anchor = Anchor.Centre, Size = new(ViewSize) };

    public RoundButton Previous { get; } = new("Capture previous button", "back", face: Theme.Blue);

    public RoundButton Next { get; } = new("Capture next button", "forward", face: Theme.Blue);

    public MainButton Shutter { get; } = new("Capture button", Theme.Words("label_capture"), "camera");

    public Caption Status { get; } = new() { Anchor = Anchor.Across, Size = new(0, 110), Wraps = true, ReadsTags = false };
}
