/*
 * Builds the player tile with the playlist below it, and gives one MusicUIController the widgets
 * to update and the three buttons' clicks. The pause icon is shared state: the controller holds it
 * as playImage, and Animate reads its Active flag to decide whether the record turns. Track builds
 * one playlist row with a controller of its own.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The phone's music player: a record that turns while the music plays, the controls, and the playlist.</summary>
public sealed class MusicPage : Widget
{
    /// <summary>
    /// This is both the tile's height and part of the playlist's top margin, so the playlist starts
    /// at 302, 12 below the tile, and the two move together.
    /// </summary>
    private const float PlayerHeight = 290;
    private const float RecordDegreesPerSecond = 50;

    private readonly Icon record = new("record", 168);
    private readonly Icon pause = new("pause", 48) { Tint = Colour.White };

    public MusicPage() : base("Music page")
    {
        var title = new Heading { Anchor = Anchor.Across, Size = new(0, 50), Align = Alignment.Start };
        var caption = new Caption(Theme.Words("label_now_playing")) { Anchor = Anchor.Left };
        var progress = new GaugeBar { Anchor = Anchor.Across, Size = new(0, 16) };
        var previous = new RoundButton("Previous track button", "previous", 68, Theme.Blue);
        // The button carries two icons, its own and the pause icon as a child. The controller gets
        // pause as playImage, the one shown while music plays, and the button's own icon as
        // stopImage.
        var play = new RoundButton("Play music button", "play", 88, Theme.Green) { Children = { pause } };
        var next = new RoundButton("Next track button", "next", 68, Theme.Blue);
        var playlist = new ScrollView("Playlist") { Margin = new(0, PlayerHeight + 12, 0, 0) };
        var player = Add(new MusicUIController
        {
            scrollContent = playlist.Content,
            musicCellTemplate = new(Track),
            musicTitleText = title,
            musicSlider = progress.Bar,
            playImage = pause,
            stopImage = play.Icon,
        });
        (previous.Clicked, play.Clicked, next.Clicked) = (player.OnPrev, player.OnPlay, player.OnNext);

        Padding = new Edges(Theme.Gap, 6, Theme.Gap, 0);
        Children.Add(
        [
            new Tile("Player")
            {
                Anchor = Anchor.TopEdge, Size = new(0, PlayerHeight),
                Children =
                {
                    new Row
                    {
                        Anchor = Anchor.TopEdge, Spacing = 20,
                        Children = { record, new Column { Grow = 1, Spacing = 8, Children = { caption, title, progress } } },
                    },
                    new Row { Anchor = Anchor.Bottom, Spacing = Theme.Inset, Children = { previous, play, next } },
                },
            },
            playlist,
        ]);
    }

    protected override void Animate(float seconds)
    {
        // The step is scaled by the elapsed seconds, so a turn takes 7.2 seconds at any frame
        // rate. The remainder keeps its sign and holds the angle between -360 and 360, where it
        // stays precise: a step of 1 from -359.5 gives -360.5, which becomes -0.5.
        if (pause.Active)
            record.Angle = (record.Angle - RecordDegreesPerSecond * seconds) % 360;
    }

    private static Widget Track()
    {
        var title = new BodyText { Grow = 1, Align = Alignment.Start, Wraps = false };
        var length = new Caption();
        // The whole highlight, background and note together, is handed over as playIcon, so
        // switching that one widget marks or unmarks the row.
        var current = new Card("Current")
        {
            Anchor = Anchor.Fill,
            Colour = Theme.Honey.Lighter(0.45f),
            Radius = Theme.TileRadius,
            Children = { new Icon("music", 44) { Anchor = Anchor.Left, At = new(18, 0) } },
        };
        var other = new Icon("record", 40) { Anchor = Anchor.Left, At = new(20, 0), Alpha = 0.4f };
        // The text row comes last and so lies over the highlight. Its left padding of 80 clears
        // both icons, which end at 62 and 60.
        return new Widget("Track")
        {
            Anchor = Anchor.Across,
            Size = new(0, 76),
            Children = { current, other, new Row { Anchor = Anchor.Fill, Padding = new(80, 0, 24, 0), Children = { title, length } } },
            Components = { new MusicCellController { musicTitleText = title, runtimeText = length, playIcon = current, stopIcon = other } },
        };
    }
}
