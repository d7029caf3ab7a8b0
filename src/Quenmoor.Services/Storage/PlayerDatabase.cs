namespace Quenmoor.Services.Storage;

/// <summary>Transactions on behalf of whoever is signed in. Nobody else's data can be reached through it.</summary>
internal sealed class PlayerDatabase(ServiceDatabase database, IAccountService accounts, TimeProvider calendar)
{
    public Task<T> TransactAsync<T>(Func<PlayerTransaction, T> work) => database.TransactAsync(connection =>
    {
        string player = accounts.PlayerId ?? throw ServiceException.NobodySignedIn();
        return work(new PlayerTransaction(connection, player, calendar.GetUtcNow()));
    });
}
