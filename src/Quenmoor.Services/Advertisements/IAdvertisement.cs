namespace Quenmoor.Services.Advertisements;

/// <summary>
/// A loaded advertisement, good for one showing. Its events come on the context that called <see cref="Show"/>, never inside the call.
/// Disposing it takes it off the screen.
/// </summary>
public interface IAdvertisement : IDisposable
{
    event Action? Opened;

    event Action? ImpressionRecorded;

    event Action<AdValue>? Paid;

    /// <summary>A rewarded advertisement was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action<AdReward>? Rewarded;

    event Action? Closed;

    /// <summary>Comes in place of all the others.</summary>
    event Action? FailedToOpen;

    bool CanShow { get; }

    void Show();
}
