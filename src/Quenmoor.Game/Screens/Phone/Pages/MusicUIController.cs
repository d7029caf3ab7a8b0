namespace Quenmoor.Game.Screens;

/// <summary>The phone's music player, over the game's playlist.</summary>
public sealed class MusicUIController : Component
{
    public required Widget scrollContent;
    public required Template<MusicCellController> musicCellTemplate;
    public required Label musicTitleText;

    /// <summary>Filled as far as the track has played.</summary>
    public required Card musicSlider;

    /// <summary>Shown while the music plays, and while it does not.</summary>
    public required Widget playImage, stopImage;

    private readonly List<MusicCellController> musicCells = [];
    private string? musicTitle;

    public void OnNext() => AudioManager.PlayNext();

    public void OnPrev() => AudioManager.PlayPrev();

    public void OnPlay()
    {
        if (AudioManager.GetCurrentAudioSource() is { IsPlaying: true })
            AudioManager.Pause();
        else
            AudioManager.Play();
    }

    protected override void Start()
    {
        foreach (var clip in AudioManager.GetAudioClips())
        {
            var row = musicCellTemplate.Create(scrollContent);
            row.SetData(clip);
            musicCells.Add(row);
        }
    }

    /// <summary>Follows the playlist every frame, since it also moves on by itself, and a skip starts a paused one.</summary>
    protected override void AfterUpdate()
    {
        if (AudioManager.GetCurrentAudioSource() is not { Clip: { } clip } source)
            return;

        musicSlider.Fill = source.Position / clip.Length;
        (playImage.Active, stopImage.Active) = (source.IsPlaying, !source.IsPlaying);
        if (clip.Name != musicTitle)
            SetMusicTitle(clip.Name);
    }

    private void SetMusicTitle(string title)
    {
        musicTitleText.Text = musicTitle = title;
        foreach (var row in musicCells)
            row.CheckMusic(title);
    }
}
