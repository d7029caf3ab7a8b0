/*
 * Builds the speech box, the notice and the skip button under one full-screen widget, and a
 * DialogueUI component on that widget that holds them all and is returned. Looks and places are
 * set here, while the speech and the notice start without text and are handed to DialogueUI.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The dialogue box at the bottom, the notice above the middle and the skip button at the top right.</summary>
public static class DialogueLayout
{
    /// <summary>
    /// At 0.03 a line of 100 letters takes 3 seconds.
    /// </summary>
    private const float SecondsPerLetter = 0.03f;

    public static DialogueUI Build(Widget layer, Widget windows)
    {
        // The left margin of 176 passes the 148 wide fire picture with 28 to spare, and the right
        // one of 56 keeps the text off the 44 wide tap hint.
        var speech = new BodyText { Anchor = Anchor.Fill, Margin = new(176, 0, 56, 0), FontSize = 36, Align = Alignment.Start };
        var tapHint = new Bobbing { Anchor = Anchor.BottomRight, Children = { new Icon("down", 44) { Tint = Theme.Green } } };
        var dialogueBox = new Panel("Dialogue box")
        {
            Anchor = Anchor.Bottom,
            At = new(0, 2 * Theme.Inset),
            Size = new(1240, 208),
            Children =
            {
                new Well { Anchor = Anchor.Left, Size = new(148), Radius = Card.Round, Children = { new Icon("fire", 104) } },
                speech,
                tapHint,
            },
        };

        var notice = new BodyText { FontSize = 36, Colour = Theme.Cream, MaxWidth = 880 };
        // Ignores the pointer, so a notice does not block what lies under it.
        var noticeBox = new Panel("Notice")
        {
            Anchor = Anchor.Point(0.5f, 0.74f),
            Pivot = new(0.5f),
            Padding = new(48, 22),
            Radius = 46,
            Colour = Theme.Text,
            BorderWidth = 4,
            BorderColour = Theme.Cream,
            IgnoresPointer = true,
            Children = { notice },
            Components = { new BesideSidePanels(windows) },
        };

        var skip = new PlainButton("Skip button", Theme.Words("label_skip"), "skip")
        {
            Anchor = Anchor.TopRight,
            At = new(-Theme.Inset, -Theme.Inset),
            Size = new(0, 72),
            HasShadow = true,
        };

        // DialogueUI needs the widgets, and the skip button needs DialogueUI, so the click can
        // only be bound after this.
        var dialogue = new DialogueUI
        {
            dialogueBox = dialogueBox,
            dialogueText = speech,
            tapHint = tapHint,
            messageSpeed = SecondsPerLetter,
            alertBox = noticeBox,
            alertText = notice,
            skipBtnObject = skip,
        };
        skip.Clicked = dialogue.SkipBtn;

        layer.Add(new Widget("Dialogue") { Anchor = Anchor.Fill, Children = { dialogueBox, skip, noticeBox }, Components = { dialogue } });
        return dialogue;
    }
}
