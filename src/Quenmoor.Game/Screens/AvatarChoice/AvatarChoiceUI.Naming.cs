using System.Text.RegularExpressions;

namespace Quenmoor.Game.Screens;

// The player's name, and the panel that changes it.
public sealed partial class AvatarChoiceUI
{
    private static readonly LocalizedText InvalidUsername = new("msg_username_invalid");

    public required Widget playerNameUI;
    public required TextInput nameInputField;
    public required Label playerName;

    [GeneratedRegex(@"^(?!.*\.\.|.*\.$)[A-z0-9][\w.]+[A-z0-9]{0,30}$", RegexOptions.IgnoreCase)]
    private static partial Regex Username { get; }

    /// <summary>At least two letters, digits, underscores or single points, with no point at either end.</summary>
    public static bool IsValidUsername(string username) => Username.IsMatch(username);

    public void ChangeName()
    {
        playerNameUI.Active = true;
        nameInputField.Focus(selectsAll: true);
        AudioManager.PlayButtonClickSound();
    }

    /// <summary>Hides the panel and puts the stored name back into its input.</summary>
    public void CloseNamePanel()
    {
        playerNameUI.Active = false;
        ShowNames();
        AudioManager.PlayButtonClickSound();
    }

    public void OnNameConfirmed()
    {
        if (IsValidUsername(nameInputField.Text))
            Rename(nameInputField.Text).Forget();
        else
            Notice.Failure(InvalidUsername);
    }

    private async Task Rename(string name)
    {
        if (await CloudManager.SetPlayerNameAsync(name))
            CloseNamePanel();
        else
            Notice.NoConnection();
    }

    private void ShowNames()
    {
        nameInputField.Text = CloudManager.GetPlayerName(removeHash: true, addAtMark: false);
        playerName.Text = CloudManager.GetPlayerName(removeHash: true, addAtMark: true);
    }
}
