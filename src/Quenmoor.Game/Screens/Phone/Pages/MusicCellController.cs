namespace Quenmoor.Game.Screens;

/// <summary>One track of the playlist, with its length.</summary>
public sealed class MusicCellController : Component
{
    private const int SecondsPerMinute = 60;

    public required Label musicTitleText;
    public required Label runtimeText;

    /// <summary>Shown on the row of the current track, and on the others.</summary>
    public required Widget playIcon, stopIcon;

    public void SetData(AudioClip clip)
    {
        var (minutes, seconds) = Math.DivRem((int)clip.Length, SecondsPerMinute);
        (musicTitleText.Text, runtimeText.Text) = (clip.Name, $"{minutes:D2}:{seconds:D2}");
    }

    public void CheckMusic(string title)
    {
        playIcon.Active = title == musicTitleText.Text;
        stopIcon.Active = !playIcon.Active;
    }
}
