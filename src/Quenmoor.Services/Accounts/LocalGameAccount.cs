using System.Security.Cryptography;

namespace Quenmoor.Services.Accounts;

/// <summary>On a desktop the game account is the computer's user, who has already signed in to the system.</summary>
internal sealed class LocalGameAccount(string? user) : IGameAccount
{
    private const int CodeLength = 32;

    private readonly HashSet<string> unusedCodes = [];
    private bool isSignedIn;

    public async Task<bool> SignInSilentlyAsync()
    {
        await Task.Yield();
        return isSignedIn = user is not null;
    }

    public Task<bool> SignInInteractivelyAsync() => SignInSilentlyAsync();

    public async Task<string> RequestAuthCodeAsync()
    {
        await Task.Yield();
        if (!isSignedIn)
            throw new ServiceException(ServiceError.NotSignedIn, "The game account is not signed in.");
        string code = RandomNumberGenerator.GetHexString(CodeLength);
        unusedCodes.Add(code);
        return code;
    }

    /// <summary>Uses up a code and tells whose it was.</summary>
    public string Exchange(string code)
    {
        ServiceException.Require(unusedCodes.Remove(code), "The auth code is unknown or was used before.");
        return user!;
    }
}
