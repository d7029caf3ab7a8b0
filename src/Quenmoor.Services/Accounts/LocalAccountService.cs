/*
 * Keeps player accounts as rows of the Players table and the current one in PlayerId and
 * PlayerName. Both ways of signing in share SignInAsync and differ only in how they find or create
 * the row: by the cached token's hash, or by the game account behind a code. Those two properties
 * are assigned after the transaction has returned, so a failed sign-in leaves them as they were.
 */
using System.Security.Cryptography;
using SQLite;

namespace Quenmoor.Services.Accounts;

internal sealed class LocalAccountService(ServiceDatabase database, LocalGameAccount gameAccount, TokenFile token) : IAccountService
{
    /// <summary>
    /// Leaves out I, O, l, 0 and 1, which are easily mistaken for one another when an id is read or
    /// typed.
    /// </summary>
    private const string IdLetters = "ABCDEFGHJKLMNPQRSTUVWXYZabcdefghijkmnopqrstuvwxyz23456789";
    private const int IdLength = 16;
    private const int MaxNameLength = 50;

    public string? PlayerId { get; private set; }

    public string? PlayerName { get; private set; }

    public bool HasCachedToken => token.Exists;

    private string SignedInPlayer => PlayerId ?? throw ServiceException.NobodySignedIn();

    public Task SignInAnonymouslyAsync() => SignInAsync(db => CachedPlayer(db) ?? CreatePlayer(db, null));

    public Task SignInWithCodeAsync(string authCode) => SignInAsync(db =>
    {
        string user = gameAccount.Exchange(authCode);
        return LinkedPlayer(db, user) ?? CreatePlayer(db, user);
    });

    public Task LinkAsync(string authCode) => database.TransactAsync(db =>
    {
        string player = SignedInPlayer;
        string user = gameAccount.Exchange(authCode);
        // Linking the player's own game account again passes. The code is already used up when
        // this throws, so another try needs a new one.
        if (LinkedPlayer(db, user) is { } owner && owner != player)
            throw new ServiceException(ServiceError.AlreadyLinked, "The game account is linked to another player.");
        return db.Execute("UPDATE Players SET GameAccount = ? WHERE Id = ?", user, player);
    });

    public Task UnlinkAsync() =>
        database.TransactAsync(db => db.Execute("UPDATE Players SET GameAccount = NULL WHERE Id = ?", SignedInPlayer));

    public Task<PlayerInfo> GetPlayerInfoAsync() => database.TransactAsync(db =>
        new PlayerInfo(SignedInPlayer, db.ExecuteScalar<string?>("SELECT GameAccount FROM Players WHERE Id = ?", SignedInPlayer)));

    /// <summary>
    /// The limit applies to the trimmed name without its suffix: " Ann " may become "Ann#0427", and
    /// 50 letters are stored as 55.
    /// </summary>
    public async Task UpdatePlayerNameAsync(string name) => PlayerName = await database.TransactAsync(db =>
    {
        string wanted = name.Trim();
        ServiceException.Require(
            wanted.Length is > 0 and <= MaxNameLength && !wanted.Any(char.IsControl), $"A name has 1 to {MaxNameLength} visible letters.");
        string displayName = $"{wanted}#{RandomNumberGenerator.GetString("0123456789", 4)}";
        db.Execute("UPDATE Players SET Name = ? WHERE Id = ?", displayName, SignedInPlayer);
        return displayName;
    });

    /// <summary>
    /// If the token is kept, the next anonymous sign-in returns to the same account; once it is
    /// deleted, that sign-in creates a new player.
    /// </summary>
    public void SignOut(bool clearCredentials)
    {
        (PlayerId, PlayerName) = (null, null);
        if (clearCredentials)
            token.Delete();
    }

    private async Task SignInAsync(Func<SQLiteConnection, string> findPlayer) => (PlayerId, PlayerName) = await database.TransactAsync(db =>
    {
        if (PlayerId is not null)
            throw new ServiceException(ServiceError.AlreadySignedIn, "A player is already signed in.");
        string player = findPlayer(db);
        // A new player has no token hash yet, and a player found by code may not be the cached
        // one. Either gets a fresh token, which replaces the cached file; a returning guest keeps
        // the old one.
        if (CachedPlayer(db) != player)
            db.Execute("UPDATE Players SET TokenHash = ? WHERE Id = ?", token.Renew(), player);
        return (player, db.ExecuteScalar<string?>("SELECT Name FROM Players WHERE Id = ?", player));
    });

    /// <summary>
    /// Without a token file the hash is null, and in SQL nothing equals NULL, so not even a row
    /// without a hash matches.
    /// </summary>
    private string? CachedPlayer(SQLiteConnection db) =>
        db.ExecuteScalar<string?>("SELECT Id FROM Players WHERE TokenHash = ?", token.ReadHash());

    private static string? LinkedPlayer(SQLiteConnection db, string user) =>
        db.ExecuteScalar<string?>("SELECT Id FROM Players WHERE GameAccount = ?", user);

    private static string CreatePlayer(SQLiteConnection db, string? user)
    {
        string player = RandomNumberGenerator.GetString(IdLetters, IdLength);
        db.Execute("INSERT INTO Players (Id, GameAccount) VALUES (?, ?)", player, user);
        return player;
    }
}
