/*
 * Makes a commit fail inside Transaction.Run and checks that the next transaction on the same
 * connection is stored without the failed one's row.
 */
using SQLite;

namespace Quenmoor.Tests.Services;

public sealed class TransactionTests
{
    [Fact]
    public void A_commit_that_fails_is_undone_and_the_next_transaction_is_stored_on_its_own()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("camp.db");
        using var database = new SQLiteConnection(path);
        // SQLite leaves foreign keys unenforced by default and sets this per connection. Without
        // it the part of site 7 would simply be committed.
        database.Execute("PRAGMA foreign_keys = ON");
        database.Execute("CREATE TABLE Sites (Id INTEGER PRIMARY KEY)");
        database.Execute("CREATE TABLE Parts (Site INTEGER REFERENCES Sites (Id) DEFERRABLE INITIALLY DEFERRED)");

        // A part of a site that does not exist passes its statement and fails the commit, which leaves its transaction open.
        Assert.Throws<SQLiteException>(() => Transaction.Run(database, () => database.Execute("INSERT INTO Parts VALUES (7)")));
        Transaction.Run(database, () => database.Execute("INSERT INTO Sites VALUES (1)"));

        // A second connection sees only what was committed, so rows still pending on the first
        // cannot pass for stored ones.
        using var other = new SQLiteConnection(path);
        Assert.Equal(0, other.ExecuteScalar<int>("SELECT count(*) FROM Parts"));
        Assert.Equal(1, other.ExecuteScalar<int>("SELECT count(*) FROM Sites"));
    }
}
