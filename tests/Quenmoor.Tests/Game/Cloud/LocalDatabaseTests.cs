/*
 * Exercises the local SQLite tables behind DBManager in a running TestGame: a table without rows,
 * a table that is gone, and a file locked by a second connection. The tests reach the tables
 * through the LocalDatabase of GameServices and then call the static DBManager, so a game has to
 * be loaded first. The lock test opens its own connection to the same file and lets the camp run
 * against it.
 */
using SQLite;

namespace Quenmoor.Tests.Game.Cloud;

public sealed class LocalDatabaseTests
{
    [Fact]
    public void The_donation_is_stored_also_when_its_table_has_no_row()
    {
        using var game = new TestGame().Load();
        var database = game.Scene.Get<GameServices>().LocalDatabase;
        database.CreateTable<DonationSQLite>();
        database.DeleteAll<DonationSQLite>();
        Assert.Equal(0, DBManager.GetDonation());

        DBManager.SaveDonation(12);
        DBManager.SaveDonation(34);

        Assert.Equal(34, DBManager.GetDonation());
    }

    [Fact]
    public void A_missing_table_reads_as_empty_and_an_update_creates_it()
    {
        using var game = new TestGame().Load();
        game.Scene.Get<GameServices>().LocalDatabase.DropTable<EventMissionSQLite>();
        Assert.Empty(DBManager.GetEventMissionSQLite());
        Assert.Null(DBManager.GetFeed("' OR ''='"));

        DBManager.UpdateData(new EventMissionSQLite { MissionID = "MI_DAILY_0", Count = 3 });
        // No row has Id 99, so this update adds nothing, and the single row read below is the one
        // with Count 3.
        DBManager.UpdateData(new EventMissionSQLite { Id = 99, MissionID = "MI_DAILY_1" });

        Assert.Equal(3, Assert.Single(DBManager.GetEventMissionSQLite()).Count);
    }

    [Fact]
    public void A_database_that_another_program_holds_is_told_once_as_the_folder_failing_while_the_syncs_go_through()
    {
        using var game = TestGame.InCamp();
        // The donation that it refuses stays in the camp, and is stored once the other program lets go.
        var failed = new LocalizedText("msg_storage_failed_kept");
        int told = 0;
        bool wasShown = false;
        game.Stepped += () =>
        {
            bool isShown = game.Player.Sees(failed);
            // Counts the step on which the message appears, not those on which it stays: a message
            // shown for many steps adds 1, and one that goes and comes back adds 2.
            told += isShown && !wasShown ? 1 : 0;
            wasShown = isShown;
        };

        using var holder = new SQLiteConnection(game.Folder.PathOf(GameServices.LocalFile));
        // The open exclusive transaction keeps the game's own connection from writing to the file
        // until the ROLLBACK.
        holder.Execute("BEGIN EXCLUSIVE");
        long gold = game.Server.Balance(CurrencyIds.Gold);
        PointManager.AddGold(5);
        game.RunFor(seconds: 45);

        Assert.Equal((1, gold + 5), (told, game.Server.Balance(CurrencyIds.Gold)));
        holder.Execute("ROLLBACK");
    }
}
