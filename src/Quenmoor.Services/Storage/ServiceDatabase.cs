using SQLite;

namespace Quenmoor.Services.Storage;

/// <summary>
/// The services' shared state. Each call is one transaction, answered when the caller's context next takes its turn.
/// It is committed at once, so that what a frame saves is safe before that frame is drawn.
/// </summary>
internal sealed class ServiceDatabase(SQLiteConnection connection)
{
    /// <summary>A player's row is made at the first sign-in.</summary>
    public const string PlayersTable = "Players";

    public static readonly string[] Schema =
    [
        $"CREATE TABLE IF NOT EXISTS {PlayersTable} (Id TEXT PRIMARY KEY, Name TEXT, GameAccount TEXT UNIQUE, TokenHash TEXT UNIQUE)",
        "CREATE TABLE IF NOT EXISTS Balances (Player TEXT, Currency TEXT, Amount INTEGER NOT NULL, PRIMARY KEY (Player, Currency))",
        "CREATE TABLE IF NOT EXISTS Saves (Player TEXT, Key TEXT, Value TEXT NOT NULL, PRIMARY KEY (Player, Key))",
        "CREATE TABLE IF NOT EXISTS Files (Player TEXT, Path TEXT, Bytes BLOB NOT NULL, PRIMARY KEY (Player, Path))",
        """
        CREATE TABLE IF NOT EXISTS Inventory (
            Position INTEGER PRIMARY KEY AUTOINCREMENT, Player TEXT NOT NULL, PlayersInventoryItemId TEXT NOT NULL UNIQUE,
            InventoryItemId TEXT NOT NULL, InstanceData TEXT, Created INTEGER NOT NULL, Modified INTEGER NOT NULL)
        """,
        """
        CREATE TABLE IF NOT EXISTS Receipts (
            Id TEXT PRIMARY KEY, Product TEXT NOT NULL, PurchaseData TEXT NOT NULL, Signature TEXT NOT NULL,
            RedeemedBy TEXT, IsFinished INTEGER NOT NULL DEFAULT 0)
        """,
    ];

    public async Task<T> TransactAsync<T>(Func<SQLiteConnection, T> work)
    {
        try
        {
            return Transaction.Run(connection, () => work(connection));
        }
        catch (Exception error) when (error is SQLiteException || SafeFile.IsFileError(error))
        {
            var reason = StorageFailure.Of(error) ?? ServiceError.Unavailable;
            throw new ServiceException(reason, $"The data folder failed: {error.Message}", error);
        }
        finally
        {
            // Answering on the caller's own context, and never inside the call, keeps a game deterministic.
            await Task.Yield();
        }
    }
}
