namespace Quenmoor.Game.Cloud;

/// <summary>Holds at most one loaded advertisement of a format, and destroys it before it is replaced or forgotten.</summary>
internal sealed class AdSlot(IAdvertisementService service, AdFormat format, string unitId, Logger? logger)
{
    private IAdvertisement? held;
    private bool isLoading;

    /// <summary>The held advertisement, while it can be shown.</summary>
    public IAdvertisement? Ready => held is { CanShow: true } ? held : null;

    /// <summary>A load that fails is not repeated: the next caller asks again.</summary>
    public async Task Load(bool forceReload)
    {
        if (isLoading || (held is not null && !forceReload))
            return;

        Destroy();
        isLoading = true;
        try
        {
            held = await service.LoadAsync(format, unitId);
            held.FailedToOpen += () => Load(forceReload: true).Forget();
        }
        catch (ServiceException error)
        {
            logger?.LogError($"Loading the {format} advertisement failed: {error.Message}");
        }
        finally
        {
            isLoading = false;
        }
    }

    /// <summary>Shows the ready advertisement over a paused game.</summary>
    public bool ShowFullScreen(Action<AdValue>? onAdPaid, Action? onComplete)
    {
        if (Ready is not { } ad)
            return false;

        ad.Opened += MainController.PauseGame;
        ad.Paid += onAdPaid;
        ad.Closed += () =>
        {
            MainController.ResumeGame();
            if (held == ad)
                Destroy();
            onComplete?.Invoke();
        };
        ad.Show();
        return true;
    }

    public void Destroy()
    {
        held?.Dispose();
        held = null;
    }
}
