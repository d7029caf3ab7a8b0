namespace Quenmoor.Game.Core;

/// <summary>
/// The wish to quit, from the window's close button or from the system. What the disk still refuses is not given up in silence:
/// the player may free some space and try again, go back to the camp, or quit anyway.
/// </summary>
public sealed class QuitController : Singleton<QuitController>
{
    public required QuitUI window;

    private bool isStoring;

    /// <summary>How many changes the window is to tell of, once it has finished shrinking; none when it need not open.</summary>
    private int? toTell;

    /// <summary>Whether everything was stored, or the player chose to quit anyway.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Stores what waits, then ends, or asks first when the disk refuses some of it. Asked again meanwhile, it waits.</summary>
    public void RequestQuit()
    {
        if (!window.IsOpen)
            TryToQuit();
    }

    public void TryAgain() => TryToQuit();

    public void QuitAnyway() => HasEnded = true;

    protected override void Update()
    {
        // A window that is still shrinking from the back key takes no request to open, and one over an advertisement would stand
        // still half open, in the way of the advertisement's own close button.
        if (toTell is { } waiting && !window.IsTransaction && !MainController.IsPaused)
        {
            toTell = null;
            int lost = waiting - CloudManager.NotedRewardsWaiting;
            window.Ask(lost, CloudManager.IsDiskFull, CloudManager.RewardsLostAtQuit, CloudManager.RewardsNotedForLater);
        }
    }

    private async void TryToQuit()
    {
        if (isStoring || HasEnded)
            return;

        isStoring = true;
        try
        {
            await CloudManager.Flush();
        }
        finally
        {
            isStoring = false;
        }

        if (CloudManager.WaitingForDisk is var waiting and > 0)
            toTell = waiting;
        else
            HasEnded = true;
    }
}
