/*
 * Opens the developer panel, captures one face and one item through their own set-ups, and keeps
 * the written files beside the screenshots.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>The developer panel, both capture set-ups, and the files that they write.</summary>
public sealed class DeveloperPanelStop : Stop
{
    /// <summary>
    /// Switches the developer option on for this stop, which presses the developer buttons.
    /// </summary>
    protected override GameOptions Adjust(GameOptions options) => options with { IsDeveloper = true };

    protected override void Play(TestGame game)
    {
        var player = game.Prepare(server => server.BuildHome(level: 8, storesLevel: 5)).EnterCamp().Player;
        player.Press("Developer button");
        player.Press("Developer gold button");
        player.Press("Developer location button");
        game.RunFor(seconds: 1);
        Shoot("developer-panel");

        player.Press("Developer faces button");
        // Single demands exactly one visible text field. The name typed into it returns in the
        // file name Rowan_1.png.
        player.Click(Canvas.Current!.Visible<TextInput>().Single());
        player.Type("Rowan");
        player.Press("Capture next button");
        player.Press("Capture button");
        Shoot("developer-faces");
        Keep("developer-face-file", Path.Combine(game.Folder.Path, "Faces", "Rowan_1.png"));
        player.Press("Close button");

        player.Press("Developer items button");
        player.Press("Capture next button");
        player.Press("Capture button");
        Shoot("developer-items");
        // Single throws unless the folder holds exactly one file, so this also checks that the
        // capture wrote one icon.
        Keep("developer-item-file", Directory.GetFiles(Path.Combine(game.Folder.Path, "Icons")).Single());
    }
}
