/*
 * Gives each derived test freshly opened services on a temporary folder, with a clock that the
 * test controls. Reopen stands for a restart: it closes the services and opens new ones on the
 * same folder and clock.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quenmoor.Tests.Services;

/// <summary>The real services on a folder of their own, without a game.</summary>
public abstract class ServiceTest : IDisposable
{
    protected const string GemPack = "ZKV_IAP_GEM_300";

    /// <summary>
    /// Property initializers run before this body, so Folder and Calendar already exist when
    /// Options reads them.
    /// </summary>
    protected ServiceTest() => Services = GameServices.Open(Options);

    protected TemporaryFolder Folder { get; } = new();

    protected FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2024, 1, 2, 12, 0, 0, TimeSpan.Zero));

    protected GameServices Services { get; private set; }

    protected ServiceOptions Options => new(Folder.Path, Offers.Catalogue with
    {
        Purchases = [Offers.Avatar("RANGER", gems: 100), Offers.Item("STOOL", new(CurrencyIds.Wood, 4), new(CurrencyIds.Stone, 2))],
    })
    { Calendar = Calendar };

    public void Dispose()
    {
        Services.Dispose();
        Folder.Dispose();
    }

    /// <summary>
    /// A reference to the old Services taken before this call is disposed of afterwards; read the
    /// property again.
    /// </summary>
    protected void Reopen()
    {
        Services.Dispose();
        Services = GameServices.Open(Options);
    }

    protected async Task<long> BalanceOf(string currency) =>
        (await Services.Economy.GetBalancesAsync()).Single(balance => balance.Id == currency).Amount;

    protected static async Task AssertFails(ServiceError expected, Task call) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<ServiceException>(() => call)).Error);
}
