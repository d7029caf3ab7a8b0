/*
 * Shows one card on the screen attached for its format and reports its course through events. Show
 * spends CanShow before it first yields, so a second call ends in FailedToOpen. Dispose cancels
 * the token that the card was presented with.
 */
namespace Quenmoor.Services.Advertisements;

internal sealed class LocalAdvertisement(AdFormat format, IReadOnlyDictionary<AdFormat, IAdScreen> screens) : IAdvertisement
{
    private static readonly TimeSpan Countdown = TimeSpan.FromSeconds(5);
    private static readonly AdValue NoMoney = new(0, "USD");
    private static readonly AdReward OneBoost = new("boost", 1);

    private readonly CancellationTokenSource withdrawal = new();

    public event Action? Opened, ImpressionRecorded, Closed, FailedToOpen;

    public event Action<AdValue>? Paid;

    public event Action<AdReward>? Rewarded;

    public bool CanShow { get; private set; } = true;

    public async void Show()
    {
        bool isFresh = CanShow;
        CanShow = false;
        await Task.Yield();
        if (!isFresh || withdrawal.IsCancellationRequested || screens.GetValueOrDefault(format) is not { IsFree: true } screen)
        {
            FailedToOpen?.Invoke();
            return;
        }

        var viewing = screen.PresentAsync(format, Countdown, withdrawal.Token);
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(NoMoney);
        // Only a rewarded card whose five seconds ran out earns the boost; one closed early goes
        // straight to Closed.
        if (await viewing && format == AdFormat.Rewarded)
            Rewarded?.Invoke(OneBoost);
        Closed?.Invoke();
    }

    public void Dispose()
    {
        CanShow = false;
        withdrawal.Cancel();
    }
}
