/*
 * Builds the title screen and returns its TitleUI. Build makes the logo, the play button and two
 * footnotes for id and version, then has Alert make the start-up alert, a hidden screen with a
 * component of its own. TitleUI receives all of these, the alert's component included, so it must
 * be created after them and before the play button is bound. The alert's widget is the last child
 * of the screen, which puts it over everything else there.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The logo and the start button over the misty camp, and the alert that may cover them.</summary>
public static class TitleLayout
{
    /// <summary>The drawing is square, with the logo across its middle.</summary>
    private const float LogoWidth = 920;

    /// <summary>Where the play button stands, and the alert that covers it.</summary>
    private static readonly Anchor PlayPlace = Anchor.Point(0.5f, 0.17f);

    public static TitleUI Build(Widget layer)
    {
        // The box is shorter than the square drawing inside it: 920 units of drawing stand in 480
        // of height, so 440 reach beyond the box. The tagline is placed from the bottom of the
        // box, not of the drawing.
        var logo = new Widget("Logo")
        {
            Anchor = Anchor.Point(0.5f, 0.735f),
            Pivot = new(0.5f),
            Size = new(LogoWidth, 480),
            Children =
            {
                new Icon("logo", LogoWidth) { At = new(0, 24) },
                new OutlinedText(Theme.Words("label_tagline")) { Anchor = Anchor.Bottom, At = new(100, 26), FontSize = 34 },
            },
        };
        var start = new MainButton("Play button")
        {
            Anchor = PlayPlace,
            Pivot = new(0.5f),
            Size = new(440, 124),
            Radius = Card.Round,
            Floats = true,
        };
        start.Label.FontSize = 52;
        var (id, version) = (Footnote(Anchor.BottomLeft), Footnote(Anchor.BottomRight));
        var alert = Alert();
        var title = new TitleUI
        {
            startBtn = start,
            startBtnText = start.Label,
            titleText = logo,
            idText = id,
            versionText = version,
            gcAlertPopUpUI = alert,
        };
        start.Clicked = title.StartBtn;
        // The alert comes back as a component, so its widget is reached through Object. Moved
        // forward among the children, it would slip beneath the play button it has to cover.
        layer.Add(new Widget("Title")
        {
            Anchor = Anchor.Fill,
            BlocksPointer = true,
            Children = { logo, start, id, version, alert.Object },
            Components = { title },
        });
        return title;
    }

    /// <summary>
    /// The inset must point inwards from either side: 28 units to the right for the left corner, 28
    /// to the left otherwise. Any corner but BottomLeft is treated as a right one.
    /// </summary>
    private static Label Footnote(Anchor corner) => new OutlinedText
    {
        Anchor = corner,
        At = new(corner == Anchor.BottomLeft ? Theme.Inset : -Theme.Inset, Theme.Inset),
        FontSize = Theme.CaptionSize,
        OutlineWidth = 3,
        ShadowDepth = 0,
    };

    private static GCAlertPopUpUI Alert()
    {
        var dimmer = new Dimmer();
        // The heading starts empty; the alert's component is given the title and the message
        // widget to fill in.
        var frame = new WindowFrame("Alert", "", "site") { Anchor = PlayPlace, At = new(0, -28), Size = new(940, 410) };
        // The bottom margin of 84 + 16 = 100 units keeps the message clear of the buttons.
        var message = new BodyText
        {
            Anchor = Anchor.Fill,
            Margin = new(Theme.Inset, 0, Theme.Inset, Theme.ButtonHeight + Theme.Gap),
            FontSize = 34,
        };
        var anonymous = new PlainButton("Guest button", Theme.Words("label_play_anonymous")) { Size = new(400, Theme.ButtonHeight) };
        var retry = new MainButton("Retry button", Theme.Words("label_retry"), "turn") { Size = new(400, Theme.ButtonHeight) };
        var afresh = new MainButton("Afresh button", Theme.Words("label_start_afresh"), "leaf") { Size = new(400, Theme.ButtonHeight) };
        // With the cross gone, the player can answer the alert only through the buttons in its
        // row.
        frame.CloseButton.Active = false;
        // There is room for two buttons at a time: two of 400 with a gap of 32 take 832 of the
        // frame's 940 units, while all three would need 1264.
        frame.Body.Children.Add(
            [message, new Row { Anchor = Anchor.Bottom, Spacing = 2 * Theme.Gap, Children = { anonymous, retry, afresh } }]);

        // Starts inactive, so the title screen opens with the play button uncovered.
        var screen = new Widget("Start-up alert") { Active = false, Anchor = Anchor.Fill, Children = { dimmer, frame } };
        var alert = screen.Add(new GCAlertPopUpUI
        {
            backgroundImage = dimmer,
            popUpWindow = frame,
            popupTitle = frame.Title,
            popupMessage = message,
            anonymousBtn = anonymous,
            afreshBtn = afresh,
        });
        (retry.Clicked, anonymous.Clicked, afresh.Clicked) = (alert.Retry, alert.PlayAnonymous, alert.StartAfresh);
        return alert;
    }
}
