namespace Quenmoor.Game.Screens;

/// <summary>Tells the player how a request went, in words and by a sound.</summary>
public static class Notice
{
    public static void Success(string text)
    {
        MainController.ShowFadeMessage(text);
        AudioManager.PlayLevelUpClickSound();
    }

    public static void Failure(string text)
    {
        MainController.ShowFadeMessage(text);
        AudioManager.PlayErrorSound();
    }

    /// <summary>A request could not be sent or stored: the disk is named when it was to blame, else the connection.</summary>
    public static void NoConnection()
    {
        CloudManager.ShowSaveFailure();
        AudioManager.PlayErrorSound();
    }

    /// <summary>A save of the key failed: the words say whether it is kept to be written later, or why it was not.</summary>
    public static void NotSaved(string key)
    {
        CloudManager.ShowSaveFailure(key);
        AudioManager.PlayErrorSound();
    }
}
