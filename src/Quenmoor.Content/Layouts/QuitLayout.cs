/*
 * Builds the quit window over a dimmer and returns the QuitUI that runs it. The window has three
 * ways out, each a method of QuitUI: the frame's close button, quitting anyway and trying again.
 * The message starts without text and is handed to QuitUI.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The question before quitting with changes that the disk has not taken, over everything else.</summary>
public static class QuitLayout
{
    public static QuitUI Build(Widget layer)
    {
        var message = new BodyText { Anchor = Anchor.Fill };
        var quit = new PlainButton("Quit anyway button", Theme.Words("label_quit_anyway"), "leave") { Grow = 1 };
        var retry = new MainButton("Try again button", Theme.Words("label_quit_try_again"), "turn") { Grow = 1 };

        var frame = new WindowFrame("Quit window", Theme.Words("label_quit_waiting"), "save") { Size = new(860, 600) };
        frame.Body.Add(new Column
        {
            Anchor = Anchor.Fill,
            Spacing = 1.25f * Theme.Gap,
            Children =
            {
                new Well
                {
                    // The well grows into the height that the button row leaves in the fixed
                    // frame.
                    Anchor = Anchor.Across, Grow = 1, Colour = Theme.Mint, Padding = new(Theme.Inset, Theme.Gap),
                    Children = { message },
                },
                new Row { Anchor = Anchor.Across, Spacing = Theme.Gap, Children = { quit, retry } },
            },
        });

        var dimmer = new Dimmer();
        // The dimmer comes before the frame, so it covers what lies below in the layer but not the
        // window itself.
        var screen = layer.Add(new Widget("Quit") { Anchor = Anchor.Fill, Children = { dimmer, frame } });
        var window = screen.Add(new QuitUI { background = dimmer, window = frame, messageText = message });
        frame.CloseButton.Clicked = window.BackBtn;
        (quit.Clicked, retry.Clicked) = (window.QuitAnywayBtn, window.TryAgainBtn);
        return window;
    }
}
