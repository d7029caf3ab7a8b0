namespace Quenmoor.Services.Accounts;

/// <summary>A player's account, and the game account that it is linked to, if any.</summary>
public sealed record PlayerInfo(string Id, string? GameAccountId)
{
    /// <summary>The one type of identity that an account can be linked to.</summary>
    public const string GameAccountType = "game-account";
}
