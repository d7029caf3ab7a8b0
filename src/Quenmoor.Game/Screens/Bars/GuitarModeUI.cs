namespace Quenmoor.Game.Screens;

/// <summary>The piece's title above and the buttons below, while the avatar plays the guitar.</summary>
public sealed class GuitarModeUI : ModeBar
{
    public required Label titleText;

    public void SetTitle(string title) => titleText.Text = title;

    public void OnExit() => MainController.DeactivateGuitarPlayMode();
}
