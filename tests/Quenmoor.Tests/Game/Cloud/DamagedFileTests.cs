/*
 * Checks how a start answers a guest's camp in which a file was emptied, cut or given an
 * impossible value, and when an empty file still counts as a new start. GuestCamp plays and quits
 * a game, Damage or SetStored changes what lies on the disk, and the next Start either throws
 * DataFolderException or runs on to an outcome. The files are changed while no game is running,
 * and FilesOf takes its snapshot after the damage, so a later comparison is with the damaged
 * state. Where a start alters bytes but not content, StoredValues compares the content.
 */
using SQLite;
using static Quenmoor.Tests.Game.Cloud.SignInTests;

namespace Quenmoor.Tests.Game.Cloud;

/// <summary>
/// A guest's camp whose files hold what no play could have left there. The game never takes that for a new start: it says
/// what it found, in the window that opens before the game or on the title, and every file stays as it was.
/// </summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// GuestCamp adds this to an empty purse, so reading 777 back shows that the earlier camp was
    /// found, and reading 0 that it was not.
    /// </summary>
    private const int EarnedGold = 777;
    /// <summary>
    /// Relative to the data folder, which also makes it the key of the token in the dictionary that
    /// FilesOf returns.
    /// </summary>
    private const string Token = "sign-in.token";

    /// <summary>What was damaged, and what the player is told of it. "{0}" is the data folder.</summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "services.db emptied", "The database \"{0}/services.db\" is damaged. It was left as it is" },
        { "services.db emptied, the photos alone beside it", "The database \"{0}/services.db\" is damaged. It was left as it is" },
        { "services.db emptied, local.db alone beside it", "The database \"{0}/services.db\" is damaged. It was left as it is" },
        { "services.db emptied, the token alone beside it", "The database \"{0}/services.db\" is damaged. It was left as it is" },
        { "local.db emptied", "The database \"{0}/local.db\" is damaged. It was left as it is" },
        { "local.db emptied, the photos alone beside it", "The database \"{0}/local.db\" is damaged. It was left as it is" },
        { "local.db emptied, services.db alone beside it", "The database \"{0}/local.db\" is damaged. It was left as it is" },
        { "local.db emptied, the token alone beside it", "The database \"{0}/local.db\" is damaged. It was left as it is" },
        { "sign-in.token emptied", "The sign-in token \"{0}/sign-in.token\" is damaged. It was left as it is" },
        { "sign-in.token cut to 10 characters", "The sign-in token \"{0}/sign-in.token\" is damaged. It was left as it is" },
        { "gold stored as -5", "We couldn't read how much gold you have." },
        { "gems stored as -1", "We couldn't read how many gems you have." },
        { "wood stored as 2,147,483,648", "We couldn't read how much wood you have." },
        { "photos of the day counted -3", "We couldn't read how far a daily mission has come." },
    };

    /// <summary>
    /// The damage ends in one of two ways. An emptied or cut file makes Start throw, and the "{0}"
    /// is filled in for that comparison alone; an impossible value lets the game open and is told
    /// as the outcome. A row with "{0}" that got as far as the outcome would fail, since its
    /// placeholder stays unfilled there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_said_and_every_file_is_left_as_it_is(string damage, string seen)
    {
        using var game = GuestCamp();
        Damage(game, damage);
        var before = FilesOf(game);

        string? refusal = Record.Exception(() => game.Start()) is DataFolderException error ? error.Message : null;
        if (refusal is not null)
        {
            // Shown in a box before the window opens, and nothing is written.
            Assert.StartsWith(string.Format(seen, game.Folder.Path), refusal);
            // Compares names and bytes, so a file that the refused start added, removed or touched
            // fails the test.
            Assert.Equal(before, FilesOf(game));
            return;
        }

        string message = Outcome(game);
        Assert.StartsWith(seen, message);
        // A retry without a choice by the player must come to the same words, which shows that the
        // first attempt neither mended nor forgot the damage.
        Assert.Equal(message, Outcome(game, CloudManager.RetryToSignIn));
        Assert.True(game.Player.CanPress("Afresh button"));
        // The impossible value is part of both texts, such as "MI_DAILY_1 -3", so a start that
        // quietly set it to 0 would fail here.
        Assert.Equal(StoredValues(before), StoredValues(FilesOf(game.Quit())));
    }

    /// <summary>
    /// Starting afresh resets what was damaged and nothing else. With gold at -5 the gold becomes 0
    /// and today's photo count stays 1; with the count at -3 the gold stays 777 and the count
    /// becomes 0. The weekly count is 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData("gold stored as -5", "-5", 0, 1)]
    [InlineData("photos of the day counted -3", "\"MissionID\":\"MI_DAILY_1\",\"Count\":-3", EarnedGold, 0)]
    public void A_balance_or_a_count_that_no_play_gives_starts_afresh_with_a_copy_kept(
        string damage, string copied, long gold, int photosToday)
    {
        using var game = GuestCamp();
        Damage(game, damage);
        Outcome(game.Start());
        game.Player.Press("Afresh button");
        game.RunUntil(() => CloudManager.IsLoaded);
        // Single fails on no copy as well as on a second one, and the text looked for is the
        // damaged value itself, so the copy must have been made before the reset.
        string copy = Assert.Single(Directory.GetFiles(game.Folder.PathOf(CloudManager.DamagedFolderName)));
        Assert.Contains(copied, File.ReadAllText(copy));

        // The next start finds nothing damaged, and all the rest as it was.
        Assert.Equal(Loaded, Outcome(game.Quit().Start()));
        // A mission without a row would give null here, which is not equal to 0, so the reset
        // count has to be readable as a row.
        Assert.Equal((gold, photosToday), (PointManager.Gold, EventMissionManager.EventMissionSQLite("MI_DAILY_1")?.Count));
        Assert.Equal(1, EventMissionManager.EventMissionSQLite("MI_WEEKLY_1")?.Count);
    }

    [Fact]
    public void Without_signs_of_an_earlier_camp_an_empty_database_is_a_new_start_and_so_is_a_token_gone_altogether()
    {
        // This guest saw the title and quit without signing in. With local.db and the token
        // deleted, nothing beside the emptied services.db speaks of a played camp, so the outcome
        // is the Alert that GuestCamp also gets from its first start.
        using (var game = new TestGame { HasGameAccount = false })
        {
            game.Start().Quit();
            Array.ForEach(["local.db", Token], name => File.Delete(game.Folder.PathOf(name)));
            File.WriteAllBytes(game.Folder.PathOf(GameServices.ServicesFile), []);
            Assert.Equal(Alert, Outcome(game.Start()));
        }

        // A first start cut short before its sign-in leaves the databases without a player.
        using (var cutShort = new TestGame { HasGameAccount = false })
        {
            // Opening and disposing the services creates the databases without going through a
            // sign-in, so emptying local.db loses nothing that a player had.
            GameServices.Open(new ServiceOptions(cutShort.Folder.Path, Offers.Catalogue)).Dispose();
            File.WriteAllBytes(cutShort.Folder.PathOf(GameServices.LocalFile), []);
            Assert.Equal(Alert, Outcome(cutShort.Start()));
        }

        // A deleted token differs from an emptied one, which counts as damage. The start loads at
        // once, but as a new guest: the gold is 0 and not the 777 of the old camp.
        using var guest = GuestCamp();
        File.Delete(guest.Folder.PathOf(Token));
        Assert.Equal(Loaded, Outcome(guest.Start()));
        Assert.Equal(0, PointManager.Gold);

    }

    [Fact]
    public void A_local_database_that_the_game_opened_but_wrote_no_table_into_is_not_taken_for_an_emptied_one()
    {
        // So it stands for a guest who left the title before the first count, photo or donation.
        using var game = GuestCamp();
        File.Delete(game.Folder.PathOf(GameServices.LocalFile));
        // Setting user_version makes SQLite write the database's header, so the file is no longer
        // zero bytes long although it holds no table. Without this statement it could not be told
        // from an emptied file.
        using (var local = new SQLiteConnection(game.Folder.PathOf(GameServices.LocalFile)))
            local.Execute("PRAGMA user_version = 1");

        Assert.Equal(Loaded, Outcome(game.Start()));
        Assert.Equal(EarnedGold, PointManager.Gold);
    }

    [Fact]
    public void A_folder_whose_name_holds_the_signs_of_a_web_address_is_looked_at_like_any_other()
    {
        using var parent = new TemporaryFolder();
        // In a file address "#" opens a fragment, "?" a query and "%" an escaped character, so a
        // path that is passed on as an address unescaped would lead to another file.
        string folder = parent.PathOf("camp #1? 100%");
        using (var game = new TestGame { DataFolder = folder, HasGameAccount = false })
        {
            Assert.Equal(Alert, Outcome(game.Start()));
            Assert.Equal(Loaded, Outcome(game, CloudManager.StartAnonymous));
            PointManager.AddGold(EarnedGold);
            Assert.Equal(Loaded, Outcome(game.Quit().Start()));
            Assert.Equal(EarnedGold, PointManager.Gold);
            game.Quit();
        }

        // The block above has quit and disposed the first game, so the file is free to be replaced
        // before a second game opens the same folder.
        File.WriteAllBytes(Path.Combine(folder, GameServices.LocalFile), []);
        using var emptied = new TestGame { DataFolder = folder, HasGameAccount = false };
        var refusal = Assert.IsType<DataFolderException>(Record.Exception(() => emptied.Start()));
        // The message must show the folder's name as the player knows it, without escaped
        // characters.
        Assert.StartsWith($"The database \"{folder}/{GameServices.LocalFile}\" is damaged.", refusal.Message);
    }

    [Fact]
    public void Gold_beyond_the_32_bit_range_is_kept_whole()
    {
        // One more than an int can hold, 2,147,483,648. The 1L makes the sum a long; two ints
        // would overflow. The same amount of wood counts as damage in Damages.
        const long Plenty = 1L + int.MaxValue;
        using var game = GuestCamp();
        SetStored(game, "UPDATE Balances SET Amount = ? WHERE Currency = ?", Plenty, CurrencyIds.Gold);

        Assert.Equal(Loaded, Outcome(game.Start()));
        Assert.Equal(Plenty, PointManager.Gold);
        PointManager.AddGold(EarnedGold);
        game.Quit().Load();
        // 2,147,483,648 + 777 = 2,147,484,425, read after a further quit and load, so adding to
        // the balance and storing it must both work in 64 bits.
        Assert.Equal(Plenty + EarnedGold, PointManager.Gold);
    }

    /// <summary>A guest who earned 777 gold and took a photo, and quit in order.</summary>
    private static TestGame GuestCamp()
    {
        // The caller owns the returned game and disposes it. It has quit already, so its files can
        // be changed at once.
        var game = new TestGame { HasGameAccount = false };
        Assert.Equal(Alert, Outcome(game.Start()));
        Assert.Equal(Loaded, Outcome(game, CloudManager.StartAnonymous));
        PointManager.AddGold(EarnedGold);
        EventMissionManager.TakePictureMission();
        // Any content will do, since the photo serves as a sign of play. It also ensures that the
        // captures folder exists when LeaveAlone deletes it, because Directory.Delete throws on a
        // missing folder.
        SafeFile.Write(game.Folder.PathOf(GameServices.CapturesFolder, "photo.jpg"), [1, 2, 3]);
        return game.Quit();
    }

    /// <summary>Damages one file. An emptied database may keep a single sign of the played camp beside it.</summary>
    private static void Damage(TestGame game, string damage)
    {
        string[] databases = [GameServices.ServicesFile, GameServices.LocalFile];
        // The wording of the damage is parsed. "local.db emptied, the photos alone beside it"
        // gives "local.db" as the file to empty and, after the comma, "the photos" as the sign to
        // keep. A first word that is no database goes to Change.
        string emptied = damage.Split(' ')[0];
        if (databases.Contains(emptied))
        {
            File.WriteAllBytes(game.Folder.PathOf(emptied), []);
            if (damage.Split(", ") is [_, var beside])
                LeaveAlone(game, beside.Replace(" alone beside it", ""), databases.Single(other => other != emptied));
        }
        else
        {
            Change(game, damage);
        }

        // As a player who empties a file is left with: the database's logs would otherwise still hold all of it.
        foreach (string database in databases)
            Array.ForEach(["-wal", "-shm"], log => File.Delete(game.Folder.PathOf(database) + log));
    }

    private static void Change(TestGame game, string damage)
    {
        // An unknown wording throws, so a mistyped row in the test data fails loudly instead of
        // starting an undamaged camp.
        switch (damage)
        {
            case "sign-in.token emptied":
                File.WriteAllText(game.Folder.PathOf(Token), "");
                break;
            case "sign-in.token cut to 10 characters":
                File.WriteAllText(game.Folder.PathOf(Token), File.ReadAllText(game.Folder.PathOf(Token))[..10]);
                break;
            case "gold stored as -5":
                SetStored(game, "UPDATE Balances SET Amount = ? WHERE Currency = ?", -5, CurrencyIds.Gold);
                break;
            case "gems stored as -1":
                // GuestCamp earns gold and no gems, so an UPDATE could find no row to change.
                // REPLACE with a SELECT from Players writes the row for the stored player whether
                // or not there was one.
                SetStored(game, "REPLACE INTO Balances SELECT Id, ?, ? FROM Players", CurrencyIds.Gem, -1);
                break;
            case "wood stored as 2,147,483,648":
                SetStored(game, "REPLACE INTO Balances SELECT Id, ?, ? FROM Players", CurrencyIds.Wood, 1L + int.MaxValue);
                break;
            case "photos of the day counted -3":
                SetStored(game, "UPDATE EventMissionSQLite SET Count = ? WHERE MissionID = ?", -3, "MI_DAILY_1");
                break;
            default:
                throw new ArgumentException(damage, nameof(damage));
        }
    }

    /// <summary>Takes away every sign of the played camp but one: the other database, the token or the photos.</summary>
    private static void LeaveAlone(TestGame game, string kept, string otherDatabase)
    {
        // With "the token" kept, the other database and the photos go. The emptied database itself
        // is left in place, as it is the damage under test.
        if (kept != otherDatabase)
            File.Delete(game.Folder.PathOf(otherDatabase));
        if (kept != "the token")
            File.Delete(game.Folder.PathOf(Token));
        if (kept != "the photos")
            Directory.Delete(game.Folder.PathOf(GameServices.CapturesFolder), recursive: true);
    }

    /// <summary>Changes a stored value in whichever database has the table.</summary>
    private static void SetStored(TestGame game, string statement, params object[] values)
    {
        string file = statement.Contains("EventMission", StringComparison.Ordinal) ? GameServices.LocalFile : GameServices.ServicesFile;
        using var database = new SQLiteConnection(game.Folder.PathOf(file));
        // Execute returns the number of rows changed. Zero would mean that the damage was never
        // done, and the test would then pass or fail for the wrong reason.
        Assert.NotEqual(0, database.Execute(statement, values));
    }

    /// <summary>
    /// Keys are paths relative to the data folder in ordinal order, so two snapshots line up file
    /// by file. Files that end in ".lock" are left out of the comparison.
    /// </summary>
    private static SortedDictionary<string, byte[]> FilesOf(TestGame game) => new(
        Directory.EnumerateFiles(game.Folder.Path, "*", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith(".lock", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetRelativePath(game.Folder.Path, path), File.ReadAllBytes),
        StringComparer.Ordinal);

    /// <summary>
    /// What the files hold, as the game reads them: a database's file changes its bytes at every start, even when nothing in it
    /// does.
    /// </summary>
    private static string StoredValues(SortedDictionary<string, byte[]> files)
    {
        // The databases are opened as copies, logs included, so that looking at them cannot change
        // the game's own files. The folder is declared first and therefore disposed last, after
        // both connections have closed.
        using var folder = new TemporaryFolder();
        foreach (var (name, bytes) in files)
            SafeFile.Write(folder.PathOf(name), bytes);

        using var services = new SQLiteConnection(folder.PathOf(GameServices.ServicesFile));
        using var local = new SQLiteConnection(folder.PathOf(GameServices.LocalFile));
        return string.Join(
            "\n",
            services.Query<Stored>("SELECT Currency AS Name, Amount AS Value FROM Balances ORDER BY Currency")
                .Concat(local.Query<Stored>("SELECT MissionID AS Name, Count AS Value FROM EventMissionSQLite ORDER BY MissionID"))
                .Select(row => $"{row.Name} {row.Value}")
                .Append(Convert.ToHexString(files[Token])));
    }

    /// <summary>
    /// Takes the rows of both queries, whose AS names must match these properties for SQLite to
    /// fill them. Value is a long because a damaged balance can lie beyond an int.
    /// </summary>
    private sealed class Stored
    {
        public string? Name { get; set; }

        public long Value { get; set; }
    }
}
