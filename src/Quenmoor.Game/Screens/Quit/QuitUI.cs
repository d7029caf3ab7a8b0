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
    private static readonly LocalizedText NotedToo = new("msg_quit_noted");
    private static readonly LocalizedText OnlyNotedForRoom = new("msg_quit_noted_only_full");
    private static readonly LocalizedText OnlyNotedForFolder = new("msg_quit_noted_only_folder");

    public required Label messageText;

    /// <param name="lost">How many of the changes that wait a quit would lose.</param>
    /// <param name="isDiskFull">Whether the disk is full, rather than closed to writes.</param>
    /// <param name="lostRewards">The rewards among those, named; none when none waits.</param>
    /// <param name="notedRewards">The rewards that also wait but are noted, and so paid later whatever the player does now.</param>
    public void Ask(int lost, bool isDiskFull, string? lostRewards, string? notedRewards)
    {
        List<string> paragraphs = [];
        if (lost > 0)
        {
            var words = (lost == 1, isDiskFull) switch
            {
                (true, true) => OneWaitsForRoom,
                (true, false) => OneWaitsForFolder,
                (false, true) => ManyWaitForRoom,
                (false, false) => ManyWaitForFolder,
            };
            paragraphs.Add(words.Format(lost));
            if (lostRewards is not null)
                paragraphs.Add((lost == 1 ? TheOneIsRewards : AmongThemRewards).Format(lostRewards));
        }

        if (notedRewards is not null)
            paragraphs.Add((lost > 0 ? NotedToo : isDiskFull ? OnlyNotedForRoom : OnlyNotedForFolder).Format(notedRewards));
        messageText.Text = string.Join("\n\n", paragraphs);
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
