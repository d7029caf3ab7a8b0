/*
 * Checks how players sign in, link a game account and are kept apart from one another. The base
 * class supplies open services over a temporary folder; Reopen stands for a restart of the game on
 * the same data. Signing out with the credentials cleared makes the next anonymous sign-in a new
 * player, which is how two tests get a second one.
 */
namespace Quenmoor.Tests.Services;

public sealed class AccountTests : ServiceTest
{
    [Fact]
    public async Task The_cached_token_restores_the_account_and_is_kept_secret()
    {
        await Services.Accounts.SignInAnonymouslyAsync();
        await Services.Accounts.UpdatePlayerNameAsync("Robin");
        await AssertFails(ServiceError.InvalidRequest, Services.Accounts.UpdatePlayerNameAsync("  "));
        string? player = Services.Accounts.PlayerId;

        // The sign-in after this has only the files in the folder to go by, so the same player id
        // must come from the stored token.
        Reopen();
        await Services.Accounts.SignInAnonymouslyAsync();

        Assert.Equal(player, Services.Accounts.PlayerId);
        // The name gets a # and four digits added. That it is still Robin also shows that the
        // blank name was refused without effect.
        Assert.Matches(@"^Robin#\d{4}$", Services.Accounts.PlayerName);
        // The services are closed before their files are read directly.
        Services.Dispose();
        string tokenFile = Folder.PathOf("sign-in.token");
        // The database must not contain the token's text, so a copy of the database alone does not
        // give the sign-in away.
        Assert.DoesNotContain(File.ReadAllText(tokenFile), File.ReadAllText(Folder.PathOf(GameServices.ServicesFile)));
        // Windows has no Unix file modes; elsewhere only the owner may read or write the token.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(tokenFile));
    }

    [Fact]
    public async Task A_code_works_once_and_a_game_account_belongs_to_one_player()
    {
        string code = await NewCode();
        await Services.Accounts.SignInWithCodeAsync(code);
        // With the link gone, the refusal below can only come from the used code and not from an
        // existing link.
        await Services.Accounts.UnlinkAsync();
        Assert.Null((await Services.Accounts.GetPlayerInfoAsync()).GameAccountId);
        await AssertFails(ServiceError.InvalidRequest, Services.Accounts.LinkAsync(code));
        await Services.Accounts.LinkAsync(await NewCode());

        Services.Accounts.SignOut(clearCredentials: true);
        await Services.Accounts.SignInAnonymouslyAsync();
        // The code is fresh, but it stands for the game account that the first player still holds.
        await AssertFails(ServiceError.AlreadyLinked, Services.Accounts.LinkAsync(await NewCode()));
    }

    [Fact]
    public async Task Players_see_only_their_own_progress()
    {
        await AssertFails(ServiceError.NotSignedIn, Services.Saves.LoadAllAsync());
        await Services.Accounts.SignInAnonymouslyAsync();
        await Services.Economy.IncrementAsync(CurrencyIds.Gold, 7);
        await Services.Saves.SaveAsync("AVATAR", "{}");
        await Services.Files.UploadAsync("screenshots/a.jpg", [1, 2]);
        var item = await Services.Economy.AddInventoryItemAsync("STOOL");
        Assert.Equal("{}", (await Services.Saves.LoadAllAsync())["AVATAR"]);
        Assert.Equal([1, 2], await Services.Files.DownloadAsync("screenshots/a.jpg"));

        Services.Accounts.SignOut(clearCredentials: true);
        await Services.Accounts.SignInAnonymouslyAsync();

        Assert.Equal(0, await BalanceOf(CurrencyIds.Gold));
        Assert.Empty(await Services.Saves.LoadAllAsync());
        await AssertFails(ServiceError.NotFound, Services.Files.DownloadAsync("screenshots/a.jpg"));
        // The new player uses the real id of the first player's item and is told that it does not
        // exist, not that it belongs to someone else.
        await AssertFails(ServiceError.NotFound, Services.Economy.DeleteInventoryItemAsync(item.PlayersInventoryItemId));
    }

    private async Task<string> NewCode()
    {
        // A code can be requested only for a signed-in game account; each call fetches a new code,
        // because a code is used up by its first use.
        await Services.GameAccount.SignInSilentlyAsync();
        return await Services.GameAccount.RequestAuthCodeAsync();
    }
}
