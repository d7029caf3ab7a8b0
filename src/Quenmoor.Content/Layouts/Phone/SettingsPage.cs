/*
 * Builds the settings page as one tile with the player's id and a copy button. SettingsController
 * holds the id's text widget and handles the button's click.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The phone's settings: the player's id, on a camper's pass.</summary>
public sealed class SettingsPage : Widget
{
    public SettingsPage() : base("Settings page")
    {
        // Tags are not read, so an id with characters that look like markup appears exactly as it
        // is, and without wrapping it stays on one line.
        var id = new BodyText { Anchor = Anchor.Fill, Wraps = false, ReadsTags = false };
        var copy = new MainButton("Copy id button", Theme.Words("label_copy_id"), "copy");
        // Add returns the component it was given, so its method can be taken in the same
        // statement. The id widget has to exist before this.
        copy.Clicked = Add(new SettingsController { userIdText = id }).OnCopyIdPressed;

        Padding = new Edges(Theme.Gap, 6, Theme.Gap, 14);
        Add(new Tile("Pass")
        {
            Anchor = Anchor.Fill,
            Padding = new(24),
            Children =
            {
                new Column
                {
                    Anchor = Anchor.Across, Spacing = 20,
                    Children =
                    {
                        new Icon("site", 170),
                        new Heading(Theme.Words("label_player_id")),
                        new Well { Anchor = Anchor.Across, Size = new(0, 76), Padding = new(Theme.Gap, 0), Children = { id } },
                        new Caption(Theme.Words("label_player_id_hint")),
                        copy,
                    },
                },
            },
        });
    }
}
