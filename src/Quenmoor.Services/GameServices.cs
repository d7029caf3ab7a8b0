using SQLite;

namespace Quenmoor.Services;

/// <summary>Every service, opened together on one data folder. A copy made by <c>with</c> can put a decorator in front of any.</summary>
public sealed record GameServices : IDisposable
{
    public const string ServicesFile = "services.db";
    public const string LocalFile = "local.db";

    /// <summary>Where the photos are kept, in the data folder.</summary>
    public const string CapturesFolder = "Captures";

    public required DataFolder Folder { get; init; }

    /// <summary>The game's own database, which no service touches.</summary>
    public required SQLiteConnection LocalDatabase { get; init; }

    public required IGameAccount GameAccount { get; init; }
    public required IAccountService Accounts { get; init; }
    public required IEconomyService Economy { get; init; }
    public required ISaveService Saves { get; init; }
    public required IServerFunctions Functions { get; init; }
    public required IFileStore Files { get; init; }
    public required IStoreService Store { get; init; }
    public required IAdvertisementService Advertisements { get; init; }
    public required IGallery Gallery { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ICrashReporter CrashReports { get; init; }

    /// <exception cref="DataFolderException">The folder cannot be written, is in use, or holds a damaged database.</exception>
    public static GameServices Open(ServiceOptions options)
    {
        var folder = DataFolder.Open(options.DataFolder);
        try
        {
            var token = new TokenFile(folder.PathOf(TokenFile.FileName));
            token.CheckIntact();
            CheckDatabases(folder, token);
            var database = new ServiceDatabase(folder.OpenDatabase(ServicesFile, ServiceDatabase.Schema));
            var gameAccount = new LocalGameAccount(options.GameAccountUser);
            var accounts = new LocalAccountService(database, gameAccount, token);
            var players = new PlayerDatabase(database, accounts, options.Calendar);
            return new GameServices
            {
                Folder = folder,
                LocalDatabase = folder.OpenDatabase(LocalFile),
                GameAccount = gameAccount,
                Accounts = accounts,
                Economy = new LocalEconomyService(players, options.Catalogue),
                Saves = new LocalSaveService(players),
                Functions = new LocalServerFunctions(players),
                Files = new LocalFileStore(players),
                Store = new LocalStoreService(database, options.Catalogue, options.Calendar),
                Advertisements = new LocalAdvertisementService(),
                Gallery = new FolderGallery(options.PicturesFolder ?? folder.Root),
                Analytics = new AnalyticsLog(new RollingLog(folder.PathOf(AnalyticsLog.FileName)), options.Calendar),
                CrashReports = new CrashLog(new RollingLog(folder.PathOf(CrashLog.FileName)), options.Calendar),
            };
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A database that holds nothing beside what a played camp leaves is one that lost what it held. Both are looked at before
    /// either is opened, since opening one writes it, and it would then be taken for a sign of the other's camp.
    /// </summary>
    private static void CheckDatabases(DataFolder folder, TokenFile token)
    {
        string captures = folder.PathOf(CapturesFolder);
        bool isPlayed = token.Exists || (Directory.Exists(captures) && Directory.EnumerateFiles(captures).Any());
        folder.CheckDatabase(ServicesFile, mayBeEmpty: !isPlayed && !File.Exists(folder.PathOf(LocalFile)));

        // A player is on record from the first sign-in on, while a game cut short before it may have made the file alone.
        folder.CheckDatabase(LocalFile, mayBeEmpty: !isPlayed && !folder.HasRows(ServicesFile, ServiceDatabase.PlayersTable));
    }

    public void Dispose()
    {
        CrashReports.ReportsUncaughtErrors = false;
        Folder.Dispose();
    }
}
