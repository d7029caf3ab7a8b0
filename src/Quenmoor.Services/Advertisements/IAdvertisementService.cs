namespace Quenmoor.Services.Advertisements;

/// <summary>Supplies advertisements. On this computer they are the game's own cards, and nobody pays for them.</summary>
public interface IAdvertisementService
{
    /// <summary>Says where a format is shown. Without a screen its advertisements fail to open.</summary>
    void Attach(AdFormat format, IAdScreen screen);

    Task InitializeAsync();

    Task<IAdvertisement> LoadAsync(AdFormat format, string unitId);
}
