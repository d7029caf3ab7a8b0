namespace Quenmoor.Game.Screens;

/// <summary>Asks before the game quits with changes that the disk has not taken. The back key returns to the camp.</summary>
public sealed class QuitUI : ModalWindow
{
    private static readonly LocalizedText OneWaitsForRoom = new("msg_quit_one_full");
    private static readonly LocalizedText ManyWaitForRoom = new("msg_quit_many_full");
    private static readonly LocalizedText OneWaitsForFolder = new("msg_quit_one_folder");
    private static readonly LocalizedText ManyWaitForFolder = new("msg_quit_many_folder");

    public required Label messageText;

    /// <param name="waiting">How many changes wait.</param>
    /// <param name="isDiskFull">Whether the disk is full, rather than closed to writes.</param>
    public void Ask(int waiting, bool isDiskFull)
    {
        var words = (waiting == 1, isDiskFull) switch
        {
            (true, true) => OneWaitsForRoom,
            (true, false) => OneWaitsForFolder,
            (false, true) => ManyWaitForRoom,
            (false, false) => ManyWaitForFolder,
        };
        messageText.Text = words.Format(waiting);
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

    protected override void OnOpening() => MainController.HoldBars(true);

    protected override void OnClosing() => MainController.HoldBars(false);
}
