/*
 * Builds the developer panel, inactive at first, and the handle that shows and hides it. The panel
 * stacks three groups of commands, a row with the capture set-ups and the music title, and a log.
 * Most commands are static methods of TestController, reached through the static using, while the
 * capture and location actions come from the caller. The components that feed the read-outs go on
 * the layer and not on the panel, so they are not children of something that starts inactive.
 */
using static Quenmoor.Game.Core.TestController;

namespace Quenmoor.Content.Layouts;

/// <summary>The developer panel, folded away behind a button at the left edge, with its read-outs.</summary>
public static class DeveloperLayout
{
    private const float ColumnWidth = 232;
    private const float ButtonHeight = 56;
    private const float HandleWidth = 104;
    private const float LogSize = 20;
    private const float LogHeight = 296;

    public static void Build(Widget layer, Action captureFaces, Action captureItems, Action checkLocation)
    {
        var groups = new Row { Spacing = Theme.Gap };
        // Each pair is a name and the action its button runs. The names are parts of word keys
        // too, so a new command also needs its label_dev_ entry.
        groups.Children.Add(
        [
            Group("give", ("wood", SetWood10Btn), ("stone", SetStone10Btn), ("gold", SetGold1000Btn), ("animal", ActivateAnimal),
                ("clear_resources", ClearResources)),
            Group("world", ("day", DayButton), ("night", NightButton), ("rain", ActivateRainBtn), ("rest", ActivateRestMode),
                ("location", checkLocation)),
            Group("saves", ("top_level", SetWood2Btn), ("delete_sites", DeleteCloudSites), ("delete_avatar", DeleteAvatarButton),
                ("delete_tutorial", DeleteTutorialProgress), ("clear_inventory", ClearInventories), ("delete_stalk", DeleteStalkCover)),
        ]);

        var music = new Caption { Grow = 1, Align = Alignment.Start };
        var note = new Icon("music", 36) { Tint = Theme.SoftText };
        var tools = new Row
        {
            Anchor = Anchor.Across,
            Spacing = Theme.Gap,
            Children = { Command("faces", captureFaces), Command("items", captureItems), note, music },
        };

        var log = new Caption { Anchor = Anchor.TopLeft, Align = Alignment.Start, FontSize = LogSize, ReadsTags = false };
        var logWell = new Well("Log") { Anchor = Anchor.Across, Size = new(0, LogHeight), Padding = new(Theme.Gap) };
        // The caption has no size of its own here, so this widget cuts off whatever runs past the
        // fixed height of the well.
        logWell.Add(new Widget { Anchor = Anchor.Fill, Clips = true, Children = { log } });

        // The panel starts to the right of the handle: one gap from the edge, the handle's 104,
        // and one more gap.
        var panel = new Panel("Developer panel")
        {
            Active = false,
            Anchor = Anchor.BottomLeft,
            At = new(HandleWidth + 2 * Theme.Gap, Theme.Inset),
            Children = { new Column { Spacing = Theme.Gap, Children = { groups, tools, logWell } } },
        };
        var fps = new OutlinedText { FontSize = Theme.CaptionSize, MaxWidth = HandleWidth };
        var handle = new RoundButton("Developer button", "settings", 72, Theme.Blue) { HasShadow = true };
        handle.Clicked = () => panel.Active = !panel.Active;
        layer.Add(new Column { Anchor = Anchor.Left, At = new(Theme.Gap, 0), Size = new(HandleWidth, 120), Children = { handle, fps } });
        layer.Add(panel);
        // The commands are static, which is why the buttons above could be bound before this
        // instance exists.
        layer.Add(new TestController());
        layer.Add(new DisplayFPS { fpsText = fps });
        layer.Add(new MusicTitle { titleText = music });
        layer.Add(new DebugCanvas { debugText = log });
    }

    /// <summary>
    /// A heading with the buttons below it, in the order in which the pairs are given.
    /// </summary>
    private static Column Group(string title, params (string Name, Action Run)[] commands) => new()
    {
        Anchor = Anchor.Top,
        Spacing = Theme.Gap / 2,
        Children = { new Caption(Words(title)), commands.Select(command => Command(command.Name, command.Run)) },
    };

    /// <summary>
    /// One name serves twice: "wood" gives the widget name "Developer wood button" and, through
    /// Words, the key "label_dev_wood".
    /// </summary>
    private static PlainButton Command(string name, Action run) => new($"Developer {name} button", Words(name))
    {
        Size = new(ColumnWidth, ButtonHeight),
        Padding = new(Theme.Gap / 2, 0, Theme.Gap / 2, Theme.Lip),
        Label = { FontSize = Theme.CaptionSize },
        Clicked = run,
    };

    private static string Words(string name) => Theme.Words($"label_dev_{name}");
}
