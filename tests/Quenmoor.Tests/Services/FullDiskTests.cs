/*
 * Fills a small disk under the running services, checks that each write refused there changed
 * nothing, then frees the disk and checks that later writes outlast a reopening. The services open
 * lazily at first use, so the sign-in and the first balance and save must come before the disk is
 * filled. Dispose closes the services before the disk beneath them goes.
 */
using SQLite;

namespace Quenmoor.Tests.Services;

/// <summary>The services on a disk of their own, which fills up and is freed again.</summary>
public sealed class FullDiskTests : IDisposable
{
    /// <summary>
    /// Null where SmallDisk gives a reason for being unavailable. The test is skipped there, which
    /// is what lets Disk assert non-null.
    /// </summary>
    private readonly SmallDisk? disk = SmallDisk.Unavailable is null ? SmallDisk.Mount() : null;
    private GameServices? services;

    private SmallDisk Disk => disk!;

    private GameServices Services => services ??= Open();

    public void Dispose()
    {
        services?.Dispose();
        disk?.Dispose();
    }

    [SmallDiskFact]
    public async Task What_a_full_disk_refused_stays_undone_and_what_it_took_after_being_freed_lasts()
    {
        await Services.Accounts.SignInAnonymouslyAsync();
        await Services.Economy.SetBalanceAsync(CurrencyIds.Gold, 100);
        await Services.Saves.SaveAsync("Sites", "before");

        Disk.Fill();
        // The rounds share one open GameServices, so anything a refusal leaves behind can disturb
        // the next call.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            await AssertFull(Services.Economy.IncrementAsync(CurrencyIds.Gold, 10));
            await AssertFull(Services.Saves.SaveAsync("Sites", $"refused {attempt}"));
            await AssertFull(Services.Functions.CallAsync(IServerFunctions.Purchase, new Dictionary<string, object>
            {
                ["Cost"] = """{"Gold":30,"Wood":0,"Stone":0,"Gem":0}""",
            }));
        }

        AssertNotLocked();
        Assert.Equal(100, await GoldOf(Services));
        Disk.Free();
        // One refused increment that had stuck would give 115 here, and one purchase that had gone
        // through 75.
        Assert.Equal(105, await Services.Economy.IncrementAsync(CurrencyIds.Gold, 5));
        await Services.Saves.SaveAsync("Sites", "after");

        // The field keeps this closed instance, so the class's Dispose disposes of it a second
        // time.
        Services.Dispose();
        using var reopened = Open();
        await reopened.Accounts.SignInAnonymouslyAsync();
        Assert.Equal(105, await GoldOf(reopened));
        Assert.Equal("after", (await reopened.Saves.LoadAllAsync())["Sites"]);
    }

    /// <summary>
    /// The call is already running when it arrives here; the lambda only hands its task over to be
    /// awaited.
    /// </summary>
    private static async Task AssertFull(Task call) =>
        Assert.Equal(ServiceError.StorageFull, (await Assert.ThrowsAsync<ServiceException>(() => call)).Error);

    private static async Task<long> GoldOf(GameServices services) =>
        (await services.Economy.GetBalancesAsync()).Single(balance => balance.Id == CurrencyIds.Gold).Amount;

    /// <summary>Another program can take the database's write lock: no failed transaction was left open.</summary>
    private void AssertNotLocked()
    {
        // With no busy timeout, a lock still held fails the test at once instead of being waited
        // for.
        using var other = new SQLiteConnection(Path.Combine(Disk.Path, GameServices.ServicesFile)) { BusyTimeout = TimeSpan.Zero };
        other.Execute("BEGIN IMMEDIATE");
        other.Execute("ROLLBACK");
    }

    private GameServices Open() => GameServices.Open(new ServiceOptions(Disk.Path, Offers.Catalogue));
}
