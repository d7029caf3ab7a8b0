using SQLite;

namespace Quenmoor.Services.Storage;

/// <summary>Work on a database that is stored whole or not at all, and leaves the connection clean either way.</summary>
public static class Transaction
{
    public static T Run<T>(SQLiteConnection database, Func<T> work)
    {
        database.Execute("BEGIN");
        try
        {
            var result = work();
            database.Execute("COMMIT");
            return result;
        }
        catch
        {
            // A commit that fails, on a full disk for one, can leave the transaction open; the next call would then run inside it,
            // answer success and store nothing. SQLite ends some failed transactions by itself, and then there is nothing to undo.
            if (SQLitePCL.raw.sqlite3_get_autocommit(database.Handle) == 0)
                database.Execute("ROLLBACK");
            throw;
        }
    }

    public static void Run(SQLiteConnection database, Action work) => Run(database, () =>
    {
        work();
        return 0;
    });
}
