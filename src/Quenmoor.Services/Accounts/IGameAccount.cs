namespace Quenmoor.Services.Accounts;

/// <summary>The platform's own game account, which vouches for the player to the account service.</summary>
public interface IGameAccount
{
    Task<bool> SignInSilentlyAsync();

    Task<bool> SignInInteractivelyAsync();

    /// <summary>A code that proves the signed-in game account to the account service, once.</summary>
    Task<string> RequestAuthCodeAsync();
}
