namespace Quenmoor.Services.Accounts;

/// <summary>Player accounts. Signing in twice fails with <see cref="ServiceError.AlreadySignedIn"/>.</summary>
public interface IAccountService
{
    /// <summary>The signed-in player, or null.</summary>
    string? PlayerId { get; }

    /// <summary>The display name, which ends in "#" and four digits; null until the player has chosen one.</summary>
    string? PlayerName { get; }

    bool HasCachedToken { get; }

    /// <summary>Restores the account of the cached token, or creates a new one.</summary>
    Task SignInAnonymouslyAsync();

    /// <summary>Signs in to the account linked to the code's game account, which is created when there is none.</summary>
    Task SignInWithCodeAsync(string authCode);

    /// <summary>Fails with <see cref="ServiceError.AlreadyLinked"/> when another account owns the code's game account.</summary>
    Task LinkAsync(string authCode);

    Task UnlinkAsync();

    Task<PlayerInfo> GetPlayerInfoAsync();

    Task UpdatePlayerNameAsync(string name);

    void SignOut(bool clearCredentials);
}
