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
        DBManager.UpdateData(new EventMissionSQLite { Id = 99, MissionID = "MI_DAILY_1" });

        Assert.Equal(3, Assert.Single(DBManager.GetEventMissionSQLite()).Count);
    }
}
