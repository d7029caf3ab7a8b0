namespace Quenmoor.Game.Screens;

/// <summary>The phone's settings page, which shows the player's id for copying.</summary>
public sealed class SettingsController : Component
{
    public required Label userIdText;

    public void OnCopyIdPressed()
    {
        Scene.Input.CopiedText = CloudManager.PlayerId;
        AudioManager.PlayButtonClickSound();
    }

    protected override void OnEnable() => userIdText.Text = CloudManager.PlayerId;
}
