namespace Quenmoor.Game.Core;

/// <summary>Shows a developer which tune is playing.</summary>
public sealed class MusicTitle : Singleton<MusicTitle>
{
    public required Label titleText;

    public static void SetTitle(string musicTitle) => Instance?.titleText.Text = musicTitle;
}
