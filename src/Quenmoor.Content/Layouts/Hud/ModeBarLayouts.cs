/*
 * Builds the bars of three modes. Each method lays out its bars, hands them to the mode's
 * component as slides from the edge they stand at, binds the buttons and returns the component.
 * Rest has a single bar and puts the component on that. Guitar and Unlock have a banner at the top
 * as well, so a full-screen widget holds both bars and the component.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The bars that replace the main ones while the avatar rests, plays the guitar or meets a new animal.</summary>
public static class ModeBarLayouts
{
    private const float BannerIconSize = 84;

    public static RestModeUI Rest(Widget layer)
    {
        var camera = CameraButton();
        // The BackKey goes on the button that leaves the mode, here and in the other two, and not
        // on the camera button.
        var stand = new BarButton("Stand up button", "leave", "label_stand_up") { Components = { new BackKey() } };
        var bar = Buttons("Rest bar", camera, stand);

        var rest = bar.Add(new RestModeUI { slides = [new(bar, Side.Bottom)], cameraButton = camera });
        (camera.Clicked, stand.Clicked) = (rest.OnCameraButtonPressed, rest.CloseRestMode);
        layer.Add(bar);
        return rest;
    }

    public static GuitarModeUI Guitar(Widget layer)
    {
        // Starts empty and is handed to GuitarModeUI as its titleText. The width limit of 900 is
        // there for long titles.
        var title = new Heading { Anchor = Anchor.Left, FontSize = Theme.TitleSize, MaxWidth = 900 };
        var caption = new Caption(Theme.Words("label_now_playing")) { Anchor = Anchor.Left };
        var top = Banner("guitar", new Column { Children = { caption, title } });
        var camera = CameraButton();
        var stop = new BarButton("Stop playing button", "leave", "label_stop_playing") { Components = { new BackKey() } };
        var bottom = Buttons("Buttons", camera, stop);

        // The banner and the buttons are separate slides, since one belongs to the top edge and
        // the other to the bottom.
        var guitar = new GuitarModeUI { slides = [new(top, Side.Top), new(bottom, Side.Bottom)], titleText = title };
        (camera.Clicked, stop.Clicked) = (guitar.OnCameraButtonPressed, guitar.OnExit);
        layer.Add(new Widget("Guitar bars") { Anchor = Anchor.Fill, Children = { top, bottom }, Components = { guitar } });
        return guitar;
    }

    public static SummonAnimalUI Unlock(Widget layer)
    {
        var top = Banner("paw", new Heading(Theme.Words("label_new_animal")) { FontSize = Theme.TitleSize });
        // Has no text yet: it goes to SummonAnimalUI as nameText, while the banner's words are
        // fixed.
        var name = new OutlinedText { FontSize = 76, OutlineWidth = 8, ShadowDepth = 5, MaxWidth = 1000 };
        var close = new MainButton("Welcome button", Theme.Words("label_welcome_animal"), "heart")
        {
            Size = new(340, 96),
            Floats = true,
            Components = { new BackKey() },
        };
        var bottom = new Column { Anchor = Anchor.Bottom, Padding = new(2 * Theme.Inset), Spacing = 20, Children = { name, close } };

        var unlock = new SummonAnimalUI { slides = [new(top, Side.Top), new(bottom, Side.Bottom)], nameText = name };
        close.Clicked = unlock.CloseUI;
        layer.Add(new Widget("Unlock banner") { Anchor = Anchor.Fill, Children = { top, bottom }, Components = { unlock } });
        return unlock;
    }

    /// <summary>
    /// Makes a new button at each call, since Rest and Guitar each put one in their own bar and
    /// bind it to their own component.
    /// </summary>
    private static BarButton CameraButton() => new("Camera button", "camera", "label_bar_photo");

    private static Row Buttons(string name, params Widget[] buttons) =>
        new(name) { Anchor = Anchor.BottomRight, Padding = new(Theme.Inset), Spacing = Theme.Gap, Children = { buttons } };

    /// <summary>
    /// The padding belongs to an outer widget and not to the panel, so the space at the screen's
    /// edge is part of what slides.
    /// </summary>
    private static Widget Banner(string icon, Widget words) => new("Banner")
    {
        Anchor = Anchor.Top,
        Padding = new(1.5f * Theme.Inset),
        Children =
        {
            new Panel
            {
                Padding = new(Theme.Inset, Theme.Gap, 44, Theme.Gap),
                Children = { new Row { Spacing = 20, Children = { new Icon(icon, BannerIconSize), words } } },
            },
        },
    };
}
