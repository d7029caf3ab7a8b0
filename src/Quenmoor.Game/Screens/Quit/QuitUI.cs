namespace Quenmoor.Game.Screens;

/// <summary>Asks before the game quits with changes that the disk has not taken. The back key returns to the camp.</summary>
public sealed class QuitUI : ModalWindow
{
    private static readonly LocalizedText OneWaitsForRoom = new("msg_quit_one_full");
    private static readonly LocalizedText ManyWaitForRoom = new("msg_quit_many_full");
    private static readonly LocalizedText OneWaitsForFolder = new("msg_quit_one_folder");
    private static readonly LocalizedText ManyWaitForFolder = new("msg_quit_many_folder");
    private static readonly LocalizedText TheOneIsRewards = new("msg_quit_one_rewards");
    private static readonly LocalizedText AmongThemRewards = new("msg_quit_many_rewards");

    public required Label messageText;

    /// <param name="waiting">How many changes wait.</param>
    /// <param name="isDiskFull">Whether the disk is full, rather than closed to writes.</param>
    /// <param name="rewards">The rewards among them, named; none when none waits.</param>
    public void Ask(int waiting, bool isDiskFull, string? rewards)
    {
        var words = (waiting == 1, isDiskFull) switch
        {
            (true, true) => OneWaitsForRoom,
            (true, false) => OneWaitsForFolder,
            (false, true) => ManyWaitForRoom,
            (false, false) => ManyWaitForFolder,
        };
        messageText.Text = rewards is null
            ? words.Format(waiting)
            : $"{words.Format(waiting)}\n\n{(waiting == 1 ? TheOneIsRewards : AmongThemRewards).Format(rewards)}";
        if (IsOpen)
            AudioManager.PlayErrorSound();
        else
            OpenUI(true);
    }

    public void TryAgainBtn()
    {
        if (IsTransaction)
            return;

        AudioManager.PlayButtonClickSound();
        QuitController.Instance?.TryAgain();
    }

    public void QuitAnywayBtn()
    {
        if (IsTransaction)
            return;

        AudioManager.PlayButtonClickSound();
        QuitController.Instance?.QuitAnyway();
    }

    protected override void OnOpening()
    {
    }

    protected override void OnClosing()
    {
    }
}
