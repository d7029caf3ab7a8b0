/*
 * Checks what the player is told when loading or saving fails, and what is stored when it
 * succeeds. Prepare fills the server before the start, Faults makes a chosen call or key fail, and
 * Outcome runs the game until it has something to report. Saves go through CloudManager and are
 * then checked on the server or, after a quit and a load, in the game.
 */
using static Quenmoor.Tests.Game.Cloud.SignInTests;

namespace Quenmoor.Tests.Game.Cloud;

public sealed class LoadAndSaveTests
{
    [Theory]
    [InlineData(nameof(IAccountService.GetPlayerInfoAsync), "msg_load_failed_account")]
    [InlineData(IServerFunctions.LogInTimestamp, "msg_load_failed_clock")]
    [InlineData(nameof(IEconomyService.GetBalancesAsync), "msg_load_failed_progress")]
    [InlineData(nameof(IEconomyService.GetInventoryAsync), "msg_load_failed_progress")]
    [InlineData(nameof(ISaveService.LoadAllAsync), "msg_load_failed_progress")]
    public void A_failed_load_says_why_and_its_retry_loads_everything_once(string failingCall, string message)
    {
        // Enough items to show whether the inventory arrives complete, in order and without
        // repeats.
        string[] owned = [.. Enumerable.Range(0, 45).Select(number => $"THING_{number}")];
        using var game = new TestGame().Prepare(server => owned.Aggregate(server.SetBalance(CurrencyIds.Gold, 70), (s, id) => s.Own(id)));

        // The fault ends with this block, so the retry below meets a service that answers.
        using (game.Faults.Fail(failingCall))
            Assert.Equal(new LocalizedText(message), Outcome(game.Start()));
        Assert.False(CloudManager.IsLoaded);

        // Two retries in a row must not load twice: doubled items would make the list of owned
        // ones differ.
        Outcome(game, () =>
        {
            CloudManager.RetryToSignIn();
            CloudManager.RetryToSignIn();
        });
        Assert.True(CloudManager.IsLoaded);
        Assert.Equal(70, PointManager.Gold);
        Assert.Equal(owned, AvatarManager.PurchasedAvatarIDs.Where(id => id.StartsWith("THING")));
    }

    /// <summary>
    /// The first text is JSON that breaks off, the second is whole but a list, which does not fit
    /// the entry. The player reads a plain name for it, while the log holds the key.
    /// </summary>
    [Theory]
    [InlineData("AVATAR", "{\"AvatarID\":", "which camper you chose")]
    [InlineData("ANIMAL", "[1, 2]", "your animal friends")]
    public void An_unreadable_entry_is_named_and_left_as_it_is_until_the_player_chooses(string key, string text, string name)
    {
        using var game = new TestGame().Prepare(server => server.Save(key, text));

        Assert.Contains(name, Outcome(game.Start()));
        Assert.Contains(name, Outcome(game, CloudManager.RetryToSignIn));

        Assert.Equal(text, game.Server.Entries[key]);
        Assert.Contains(key, File.ReadAllText(game.Folder.PathOf(CrashLog.FileName)));
    }

    [Theory]
    [InlineData(ServiceError.NoConnection, "msg_no_internet")]
    [InlineData(ServiceError.Unavailable, "msg_service_unavailable")]
    [InlineData(ServiceError.StorageFull, "msg_storage_full_kept")]
    [InlineData(ServiceError.StorageReadOnly, "msg_storage_read_only_kept")]
    public void A_save_that_cannot_reach_the_service_tells_the_player_and_one_that_the_disk_refused_that_it_is_kept(
        ServiceError error, string notice)
    {
        using var game = new TestGame().Load();
        // Fails the entry with this key and stays in force for the rest of the test. The upload
        // reports false in each case, even where the notice says that the change is kept.
        game.Faults.Fail("NOTE", error);

        Assert.False(game.Await(CloudManager.UploadToCloud("NOTE", "{}")));
        game.RunFor(seconds: 0.4f);
        Assert.True(game.Player.Sees(new LocalizedText(notice)));
    }

    [Fact]
    public void A_placement_is_stored_with_its_item()
    {
        using var game = new TestGame().Prepare(server => server.Own("THING")).Load();
        var placement = new LocatedInstance { isLocated = true, Position = "(2.33, 0.06, -16.02)", Rotation = "(0, 90, 0)" };

        Assert.True(game.Await(CloudManager.UpdateLocateItem(game.Server.Inventory[0].PlayersInventoryItemId, placement)));
        // An item is addressed by its own inventory id; the id of its kind, "THING", finds nothing
        // and the call reports false.
        Assert.False(game.Await(CloudManager.UpdateLocateItem("THING", placement)));

        Assert.Equal(
            """{"isFixedItem":false,"FixedItemCategory":null,"isLocated":true,"Position":"(2.33, 0.06, -16.02)","Rotation":"(0, 90, 0)"}""",
            game.Server.Inventory[0].InstanceData);
    }

    [Fact]
    public void An_orderly_exit_keeps_queued_gains_and_a_chain_of_slow_saves()
    {
        using var game = new TestGame().Load();
        PointManager.AddGold(25);
        // Each save starts after the one before has finished, so at the quit the later ones do not
        // exist yet. An exit that waited only for running saves would leave a number below 5.
        SaveOneAfterAnother(5).Forget();

        game.Quit().Load();

        Assert.Equal(25, PointManager.Gold);
        Assert.Equal("5", game.Server.Entries["NOTE"]);

        static async Task SaveOneAfterAnother(int count)
        {
            for (int number = 1; number <= count; number++)
                await CloudManager.UploadToCloud("NOTE", $"{number}");
        }
    }

    [Fact]
    public void The_exit_does_not_wait_for_gains_that_cannot_be_sent()
    {
        using var game = new TestGame().Load();
        game.Faults.Fail(CurrencyIds.Gold);
        PointManager.AddGold(25);

        var flush = CloudManager.Flush();

        // The fault is never lifted, so waiting for the gain to be sent would not end. The flush
        // has to finish within 0.2 seconds, and without throwing.
        game.RunUntil(() => flush.IsCompletedSuccessfully, seconds: 0.2f);
    }

    [Fact]
    public void Failures_of_the_scene_and_analytics_events_reach_their_logs()
    {
        using var game = new TestGame { ExpectsErrors = true }.Load();

        game.Scene.Post(() => throw new InvalidOperationException("The tent fell over."));
        game.Step();
        Analytics.Send("buy_avatar", ("avatar_id", "RANGER"));

        // The action runs in the next step, where its exception is caught and logged. A dot does
        // not match a line break, so the player's id must stand on the same line as the message.
        Assert.Matches($"{CloudManager.PlayerId}.*The tent fell over", File.ReadAllText(game.Folder.PathOf(CrashLog.FileName)));
        Assert.Contains("""buy_avatar","parameters":{"avatar_id":"RANGER"}""", File.ReadAllText(game.Folder.PathOf(AnalyticsLog.FileName)));
    }
}
