/*
 * The tests make saves fail with ServiceError.StorageFull, upload through CloudManager, and then
 * end the fault so that a replay can go through. A replay comes with the timed sync, which the
 * tests reach by running PastTheTimedSync seconds, or with the next upload, which sends what waits
 * before its own text. The outcome is read from the server's entries, IsWaitingForDisk and
 * StorageTrouble. The payment tests use Pay to store a newer text for a key whose older one still
 * waits.
 */
namespace Quenmoor.Tests.Game.Cloud;

/// <summary>The saves that the disk refused, which wait in order and are written again once it takes them.</summary>
public sealed class WaitingSavesTests
{
    /// <summary>Long enough for the timed sync to come round, with whatever waits for the disk.</summary>
    private const float PastTheTimedSync = 21;

    [Fact]
    public void A_record_saved_again_keeps_its_place_before_the_list_that_names_it()
    {
        using var game = new TestGame().Load();
        // Naming the method refuses the saves of all keys; naming a key, as further down, refuses
        // the calls that carry it.
        using (game.Faults.Fail(nameof(ISaveService.SaveAsync), ServiceError.StorageFull))
        {
            Assert.False(game.Await(CloudManager.UploadToCloud("REC", "1")));
            Assert.False(game.Await(CloudManager.UploadToCloud("LIST", "[REC]")));
        }

        // Room for all but the record.
        using (game.Faults.Fail("REC", ServiceError.StorageFull))
        {
            // This upload also replays the queue. REC is refused again, so LIST behind it has to
            // wait although the disk would take it; written alone, the list would name a record
            // that the server does not hold.
            Assert.False(game.Await(CloudManager.UploadToCloud("REC", "2")));
            Assert.False(game.Server.Entries.ContainsKey("LIST"));
            Assert.True(CloudManager.IsWaitingForDisk("LIST"));
        }

        game.RunFor(PastTheTimedSync);
        Assert.Equal(("2", "[REC]"), (game.Server.Entries["REC"], game.Server.Entries["LIST"]));
        Assert.False(CloudManager.IsWaitingForDisk("REC") || CloudManager.IsWaitingForDisk("LIST"));
    }

    [Fact]
    public void A_key_saved_again_and_again_waits_at_most_twice_and_ends_with_its_newest_text()
    {
        using var game = new TestGame().Load();
        using (game.Faults.Fail(nameof(ISaveService.SaveAsync), ServiceError.StorageFull))
        {
            for (int number = 1; number <= 5; number++)
            {
                Assert.False(game.Await(CloudManager.UploadToCloud("REC", $"{number}")));
                Assert.False(game.Await(CloudManager.UploadToCloud("LIST", $"{number}")));
            }
        }

        // The refused attempts above were recorded too, so the writes are looked for after this
        // count.
        int calls = game.Faults.Calls.Count;
        Assert.True(game.Await(CloudManager.UploadToCloud("NOTE", "{}")));
        var writes = game.Faults.Calls.Skip(calls).Where(call => call.Method == nameof(ISaveService.SaveAsync));
        // Ten refused uploads have shrunk to four writes, two for each key, and the second of each
        // carries 5. NOTE comes last, because the waiting texts go before the upload that set them
        // off.
        Assert.Equal(["REC", "LIST", "REC", "LIST", "NOTE"], writes.Select(call => (string)call.Arguments[0]!));
        Assert.Equal(("5", "5"), (game.Server.Entries["REC"], game.Server.Entries["LIST"]));
    }

    [Fact]
    public void A_delete_takes_its_turn_after_the_texts_that_wait_and_none_is_written_back()
    {
        using var game = new TestGame().Load();
        using (game.Faults.Fail(AvatarInfo.SaveKey, ServiceError.StorageFull))
        {
            Assert.False(game.Await(CloudManager.UploadToCloud(AvatarInfo.SaveKey, Json.Write(new AvatarInfo(2, 0)))));
            // The delete joins the queue behind the refused text. Sent ahead of it, the replay
            // would bring the entry back.
            CloudManager.DeleteAvatarInfo();
            game.RunFor(seconds: 0.2f);
            Assert.True(CloudManager.IsWaitingForDisk(AvatarInfo.SaveKey));
        }

        game.RunFor(PastTheTimedSync);
        Assert.False(game.Server.Entries.ContainsKey(AvatarInfo.SaveKey));
        Assert.False(CloudManager.IsWaitingForDisk(AvatarInfo.SaveKey));
    }

    [Fact]
    public void A_replay_that_the_disk_takes_ends_the_trouble_it_remembered()
    {
        using var game = new TestGame().Load();
        using (game.Faults.Fail("NOTE", ServiceError.StorageFull))
        {
            Assert.False(game.Await(CloudManager.UploadToCloud("NOTE", "{}")));
            Assert.Equal(new LocalizedText("msg_storage_full"), CloudManager.StorageTrouble);
        }

        // No new upload is made here: the timed replay alone stores the note and clears
        // StorageTrouble.
        game.RunFor(PastTheTimedSync);
        Assert.Equal("{}", game.Server.Entries["NOTE"]);
        Assert.Null(CloudManager.StorageTrouble);
    }

    /// <summary>A purchase or a reward that stores an entry on the server, as a site's change or a photo's post does.</summary>
    public static TheoryData<string> Payments => ["purchase", "reward"];

    [Theory]
    [MemberData(nameof(Payments))]
    public void What_a_payment_stores_is_not_written_over_later_by_an_older_text_that_the_disk_refused(string payment)
    {
        using var game = new TestGame().Load();
        using (game.Faults.Fail("REC", ServiceError.StorageFull))
            Assert.False(game.Await(CloudManager.UploadToCloud("REC", "1")));

        // The payment stores 2 through a server function and not as an upload. The waiting 1 has
        // to be given up with it, or the next replay would set the entry back.
        Assert.True(game.Await(Pay(payment, "REC", "2")));
        game.RunFor(PastTheTimedSync);
        Assert.Equal("2", game.Server.Entries["REC"]);
        Assert.False(CloudManager.IsWaitingForDisk("REC"));
    }

    /// <summary>The payment's answer is held, and a save that replays the refused texts comes while the server has stored it.</summary>
    [Theory]
    [MemberData(nameof(Payments))]
    public void A_replay_while_a_payment_waits_for_its_answer_does_not_write_an_older_text_over_what_it_stored(string payment)
    {
        using var game = new TestGame().Load();
        // Held in a variable and not in a using statement, because the disk has to recover in the
        // middle of the payment.
        var refused = game.Faults.Fail("REC", ServiceError.StorageFull);
        Assert.False(game.Await(CloudManager.UploadToCloud("REC", "1")));

        Task<bool> paid, saved;
        // HoldReply lets the call reach the server and keeps back the answer, so the entry already
        // reads 2 while the game does not know yet that it has paid.
        using (game.Faults.HoldReply(payment == "purchase" ? IServerFunctions.Purchase : IServerFunctions.Reward))
        {
            paid = Pay(payment, "REC", "2");
            game.RunFor(seconds: 0.2f);
            Assert.Equal("2", game.Server.Entries["REC"]);
            refused.Dispose();
            // With the disk working again, this upload sets off a replay at the moment when the
            // waiting 1 could overwrite the 2.
            saved = CloudManager.UploadToCloud("NOTE", "{}");
            game.RunFor(seconds: 0.2f);

            // A crash now keeps what the server holds.
            Assert.Equal("2", game.Server.Entries["REC"]);
        }

        // Awaited only after the block has ended and let the answer go; inside it the payment
        // could not finish.
        Assert.True(game.Await(paid) && game.Await(saved));
        game.RunFor(PastTheTimedSync);
        Assert.Equal(("2", "{}"), (game.Server.Entries["REC"], game.Server.Entries["NOTE"]));
    }

    /// <summary>
    /// Brings both kinds of payment to a Task&lt;bool&gt;. PayOnce returns one, while Purchase
    /// reports to a callback, which completes the TaskCompletionSource; a second report would make
    /// SetResult throw. The price and the amounts are empty, so that the entry is what the payment
    /// is about. Any name but "reward" is taken as a purchase.
    /// </summary>
    private static Task<bool> Pay(string payment, string key, string json)
    {
        var entries = new Dictionary<string, string> { [key] = json };
        if (payment == "reward")
            return CloudManager.PayOnce(new OnceReward("PAID_TEST", Serial: 1, new Dictionary<string, int>(), entries));

        var paid = new TaskCompletionSource<bool>();
        CloudManager.Purchase([], new PurchaseOutcome(entries, new Dictionary<string, int>()), paid.SetResult);
        return paid.Task;
    }
}
