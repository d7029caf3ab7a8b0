/*
 * Follows a start-up to one of its ends: a loaded game, the alert about the platform account, or a
 * failure with its own text. HasGameAccount and game.Faults decide what the account service
 * answers, and Outcome turns the listeners of CloudManager into one string to compare. Quit
 * followed by Load or Start plays a restart of the same game, so that the player ID before it can
 * be held against the one after.
 */
namespace Quenmoor.Tests.Game.Cloud;

public sealed class SignInTests
{
    internal const string Loaded = "loaded";
    internal const string Alert = "alert";

    [Fact]
    public void Without_a_game_account_the_player_goes_on_anonymously_and_links_later()
    {
        using var game = new TestGame { HasGameAccount = false };
        Assert.Equal(Alert, Outcome(game.Start()));
        Assert.Equal(Alert, Outcome(game, CloudManager.RetryToSignIn));
        Assert.True(game.Player.Sees(new LocalizedText("msg_check_settings")));
        Assert.Equal(Loaded, Outcome(game, CloudManager.StartAnonymous));
        string player = CloudManager.PlayerId;

        game.HasGameAccount = true;
        game.Quit().Load();
        // An account that has become available is not linked by the restart alone; that takes the
        // call below.
        Assert.False(game.Await(CloudManager.GetIsPlatformIDLinkedAsync()));
        Assert.True(game.Await(CloudManager.LinkWithPlatformIDAsync()));
        Assert.False(CloudManager.IsPlayerWantsForceAnanymous);

        game.Quit().Load();
        // Linking kept the player ID, so what was stored while playing anonymously still belongs
        // to this player.
        Assert.Equal(player, CloudManager.PlayerId);
    }

    [Theory]
    [InlineData(true, null, Loaded)]
    [InlineData(false, null, Alert)]
    [InlineData(true, nameof(IAccountService.SignInAnonymouslyAsync), Alert)]
    [InlineData(true, nameof(IAccountService.GetPlayerInfoAsync), Alert)]
    public void While_the_platform_is_away_only_a_linked_account_is_restored(bool isLinked, string? failingCall, string outcome)
    {
        using var game = new TestGame().Load();
        string player = CloudManager.PlayerId;
        if (!isLinked)
            CloudManager.UnlinkGooglePlayGamesAsync().Forget();
        // Nothing awaits the unlink, so a step is run for it before the game quits.
        game.Step();

        game.HasGameAccount = false;
        // A using statement accepts null and then disposes nothing, so the rows without a failing
        // call run with no fault.
        using (failingCall is null ? null : game.Faults.Fail(failingCall))
            Assert.Equal(outcome, Outcome(game.Quit().Start()));

        if (outcome == Alert)
        {
            // The alert leaves nobody signed in, yet an anonymous start brings back the same
            // player and not a new one.
            Assert.Equal("", CloudManager.PlayerId);
            Assert.Equal(Loaded, Outcome(game, CloudManager.StartAnonymous));
        }

        Assert.Equal(player, CloudManager.PlayerId);
    }

    [Fact]
    public void A_developers_log_names_the_player_and_the_linked_account()
    {
        List<string> log = [];
        using var game = new TestGame { Log = log }.Load();

        string identity = $"game-account - {Environment.UserName}";
        Assert.Contains($"[CloudManager] [Auth] PlayerID : {CloudManager.PlayerId}\n Identities: [{identity}]", log);
    }

    [Fact]
    public void A_failed_anonymous_sign_in_can_be_retried()
    {
        using var game = new TestGame { HasGameAccount = false };
        Outcome(game.Start());

        using (game.Faults.Fail(nameof(IAccountService.SignInAnonymouslyAsync)))
            Assert.Equal(new LocalizedText("msg_load_failed_sign_in"), Outcome(game, CloudManager.StartAnonymous));
        Assert.Equal(Loaded, Outcome(game, CloudManager.RetryToSignIn));
    }

    [Fact]
    public void A_guest_whose_game_account_has_a_camp_of_its_own_keeps_playing_their_own()
    {
        using var game = new TestGame().Load();
        string owner = CloudManager.PlayerId;
        // Without this file the anonymous start below gets a new player, the guest, where it would
        // otherwise restore the owner.
        File.Delete(game.Quit().Folder.PathOf("sign-in.token"));
        game.HasGameAccount = false;
        Assert.Equal(Alert, Outcome(game.Start()));
        Assert.Equal(Loaded, Outcome(game, CloudManager.StartAnonymous));
        string guest = CloudManager.PlayerId;
        Assert.True(game.Await(CloudManager.UploadToCloud("GUEST_NOTE", "{}")));

        game.HasGameAccount = true;
        game.Quit().Load();
        // The game account already belongs to the first player, so the link is refused and the
        // guest stays signed in with their own entries.
        Assert.False(game.Await(CloudManager.LinkWithPlatformIDAsync()));
        Assert.True(game.Player.Sees(new LocalizedText("msg_link_refused")));

        game.Quit().Load();
        Assert.Equal(guest, CloudManager.PlayerId);
        Assert.Equal("{}", game.Server.Entries["GUEST_NOTE"]);
        Assert.NotEqual(owner, guest);
    }

    [Fact]
    public void The_name_is_shown_without_its_number()
    {
        using var game = new TestGame().Load();
        Assert.Equal("@custos_naturae", CloudManager.GetPlayerName(removeHash: true, addAtMark: true));

        Assert.True(game.Await(CloudManager.SetPlayerNameAsync("Wren")));
        // An empty name is refused and leaves the one set before it, as the next assertion shows.
        Assert.False(game.Await(CloudManager.SetPlayerNameAsync("")));

        Assert.Equal("@Wren", CloudManager.GetPlayerName(removeHash: true, addAtMark: true));
        Assert.Matches(@"^Wren#\d{4}$", CloudManager.GetPlayerName(removeHash: false, addAtMark: false));
    }

    /// <summary>How the running start-up ends: loaded, with the alert, or with the words for its failure.</summary>
    internal static string Outcome(TestGame game, Action? begin = null)
    {
        // The listeners are added before begin runs, so an end that is reported at once is heard
        // too. Assert.Single fails when half a second brings no end, and also when it brings two.
        List<string> outcomes = [];
        CloudManager.AddListenerOnLoadProgressFinished(() => outcomes.Add(Loaded));
        CloudManager.AddListenerOnSigninPlatformError(() => outcomes.Add(Alert));
        CloudManager.AddListenerOnLoadFailed(outcomes.Add);
        begin?.Invoke();
        game.RunFor(seconds: 0.5f);
        return Assert.Single(outcomes);
    }
}
