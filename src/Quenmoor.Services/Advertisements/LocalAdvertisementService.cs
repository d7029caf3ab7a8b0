/*
 * Creates the game's own advertisements, and refuses to load any until InitializeAsync has
 * completed.
 */
namespace Quenmoor.Services.Advertisements;

internal sealed class LocalAdvertisementService : IAdvertisementService
{
    private readonly Dictionary<AdFormat, IAdScreen> screens = [];
    private bool isInitialized;

    public void Attach(AdFormat format, IAdScreen screen) => screens[format] = screen;

    public async Task InitializeAsync()
    {
        await Task.Yield();
        isInitialized = true;
    }

    public async Task<IAdvertisement> LoadAsync(AdFormat format, string unitId)
    {
        await Task.Yield();
        ServiceException.Require(isInitialized, "The advertisement service has not been initialised.");
        ServiceException.Require(unitId.Length > 0, "An advertisement needs a unit.");
        // Passes the live dictionary, not a copy, so a screen attached after loading still counts
        // when the advertisement is shown.
        return new LocalAdvertisement(format, screens);
    }
}
