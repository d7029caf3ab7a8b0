namespace Quenmoor.Services.Advertisements;

/// <summary>A place in the game's window where the service may show an advertisement.</summary>
public interface IAdScreen
{
    bool IsFree { get; }

    /// <summary>Shows a card until the player or the token closes it, and answers whether its countdown had run out by then.</summary>
    Task<bool> PresentAsync(AdFormat format, TimeSpan countdown, CancellationToken withdrawn);
}
