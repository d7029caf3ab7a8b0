using SQLite;

namespace Quenmoor.Services.Storage;

/// <summary>The folder that holds a player's progress. One game at a time owns it, with the databases opened in it.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "game.lock";

    /// <summary>The flag that lets a database's name be a URI with settings of its own.</summary>
    private const SQLiteOpenFlags UriName = (SQLiteOpenFlags)0x40;

    private readonly FileStream ownership;
    private readonly List<SQLiteConnection> databases = [];

    private DataFolder(string root, FileStream ownership)
    {
        Root = root;
        this.ownership = ownership;
    }

    public string Root { get; }

    /// <exception cref="DataFolderException">The folder cannot be written, or another game has it open.</exception>
    public static DataFolder Open(string path)
    {
        string root = CreateWritable(path);
        try
        {
            // The system releases the lock however the game ends, so a crash never leaves the folder blocked.
            return new DataFolder(root, File.Open(Path.Combine(root, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(root, error);
        }
        catch (IOException error)
        {
            throw new DataFolderException($"The data folder \"{root}\" is in use by another running game. Close that one first.", error);
        }
    }

    /// <summary>The full path of a file in the folder. Each name is one plain step, so the result never lies outside.</summary>
    public string PathOf(params ReadOnlySpan<string> names)
    {
        string path = Root;
        foreach (string name in names)
        {
            if (!SafeFile.IsPlainName(name))
                throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(names));
            path = Path.Combine(path, name);
        }
        return path;
    }

    public void Dispose()
    {
        databases.ForEach(database => database.Dispose());
        databases.Clear();
        ownership.Dispose();
    }

    /// <summary>Looks at a database before the game opens it, through a read-only connection that leaves a damaged file as it is.</summary>
    /// <param name="mayBeEmpty">
    /// False where other files tell of an earlier game: then a database that holds nothing has lost what it held.
    /// </param>
    /// <exception cref="DataFolderException">The database is damaged, or cannot be read.</exception>
    internal void CheckDatabase(string name, bool mayBeEmpty) => Guarded(PathOf(name), path =>
    {
        if (!File.Exists(path))
            return 0;

        using var reader = Reader(path);
        if (reader.ExecuteScalar<string>("PRAGMA quick_check(1)") != "ok")
            throw Damaged(path, null);

        // An emptied file reads as a sound database that the game never wrote, and would quietly become a new one.
        if (!mayBeEmpty && reader.ExecuteScalar<int>("PRAGMA user_version") == 0 && TableCount(reader) == 0)
            throw Damaged(path, null);
        return 0;
    });

    /// <summary>Whether a table of a database that passed its check holds a row. None of the file is written.</summary>
    internal bool HasRows(string name, string table) => Guarded(PathOf(name), path =>
    {
        if (!File.Exists(path))
            return false;

        using var reader = Reader(path);
        return TableCount(reader, table) > 0 && reader.ExecuteScalar<int>($"SELECT EXISTS (SELECT 1 FROM \"{table}\")") == 1;
    });

    /// <summary>Opens a database that passed its check, and sets up its tables.</summary>
    internal SQLiteConnection OpenDatabase(string name, params string[] schema) => Guarded(PathOf(name), path =>
    {
        var database = new SQLiteConnection(path);
        databases.Add(database);
        database.EnableWriteAheadLogging();
        database.Execute("PRAGMA synchronous = NORMAL");
        Transaction.Run(database, () =>
        {
            // Also shows now, rather than at the first save, whether the file can be written.
            database.Execute("PRAGMA user_version = 1");
            Array.ForEach(schema, statement => database.Execute(statement));
        });
        return database;
    });

    private static T Guarded<T>(string path, Func<string, T> work)
    {
        try
        {
            return work(path);
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            throw Damaged(path, error);
        }
        catch (SQLiteException error)
        {
            throw new DataFolderException($"The database \"{path}\" cannot be opened for writing: {error.Message}", error);
        }
    }

    /// <summary>
    /// A connection that writes nothing. Without a log beside it the file holds all of the database, and is read as one that
    /// cannot change, which makes no log either; a log that is there is read with it.
    /// </summary>
    private static SQLiteConnection Reader(string path) => File.Exists(path + "-wal")
        ? new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly)
        : new SQLiteConnection($"file:{EscapeForUri(path)}?immutable=1", SQLiteOpenFlags.ReadOnly | UriName);

    /// <summary>A path as the database reads it in a URI, where these three letters would begin an escape, settings or an anchor.</summary>
    private static string EscapeForUri(string path) => path.Replace("%", "%25").Replace("?", "%3F").Replace("#", "%23");

    /// <summary>The tables of the database, or of that name alone.</summary>
    private static int TableCount(SQLiteConnection reader, string? table = null) => reader.ExecuteScalar<int>(
        "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND (?1 IS NULL OR name = ?1)", table);

    private static string CreateWritable(string path)
    {
        string root;
        try
        {
            root = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is ArgumentException)
        {
            throw Unwritable(path, error);
        }

        string probe = Path.Combine(root, Path.GetRandomFileName());
        try
        {
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return root;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // The system names the file that was tried, which the player never made and would not find.
            throw Unwritable(root, error, error.Message.Replace($" : '{probe}'", "").Replace(probe, root));
        }
    }

    private static DataFolderException Unwritable(string path, Exception cause, string? reason = null) =>
        new($"The data folder \"{path}\" cannot be written: {reason ?? cause.Message}", cause);

    /// <summary>How the player hears of a damaged file, and of the ways on.</summary>
    internal static string DamagedMessage(string path, string what, string without) =>
        $"The {what} \"{path}\" is damaged. It was left as it is: restore it from a backup, or move it away to {without}.";

    private static DataFolderException Damaged(string path, Exception? cause) => new(DamagedMessage(path, "database", "do without"), cause);
}
