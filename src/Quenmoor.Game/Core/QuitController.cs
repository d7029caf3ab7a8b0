namespace Quenmoor.Game.Core;

/// <summary>
/// The wish to quit, from the window's close button or from the system. What the disk still refuses is not given up in silence:
/// the player may free some space and try again, go back to the camp, or quit anyway.
/// </summary>
public sealed class QuitController : Singleton<QuitController>
{
    public required QuitUI window;

    private bool isStoring;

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
            window.Ask(waiting, CloudManager.IsDiskFull);
        else
            HasEnded = true;
    }
}
