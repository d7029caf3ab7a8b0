/*
 * Plays the avatar screen the way a player does, by button names, from the forced first choice to
 * skins, purchases and renaming. Each test brings a TestGame into some state, presses its way
 * through and then compares the game's static state with what the server holds. Button names count
 * from one while the saved ids count from zero, so "Avatar 2" with "Skin 3" is stored as 1 and 2.
 * A restart within a test shows what outlives the session.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class AvatarChoiceTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Needs an avatar in play that wears a skin, since the null-forgiving operators check nothing.
    /// The element at [0, 0] is enough to tell the skin tones apart.
    /// </summary>
    private static Colour SkinInPlay => GameManager.Avatar!.Object.Find<MeshRenderer>()!.Material.Skin![0, 0];

    /// <summary>
    /// A missing entry, a model or skin id just past the last button pressed in these tests (Avatar
    /// 6 is id 5, Skin 5 is id 4) and a negative id all have to lead to the choice screen.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"AvatarID":6,"SkinID":0}""")]
    [InlineData("""{"AvatarID":0,"SkinID":5}""")]
    [InlineData("""{"AvatarID":-1}""")]
    public void Without_a_usable_choice_the_player_must_choose_and_is_not_asked_again(string? saved)
    {
        if (saved is not null)
            game.Prepare(server => server.Save("AVATAR", saved));
        game.Load();
        Press("Play button", "Avatar 2", "Skin 3");
        // There must be no way out but Confirm, because the game has no avatar to go back to yet.
        Assert.False(game.Player.CanPress("Close button"));

        Press("Confirm button");
        game.RunUntil(() => GameManager.IsAnyState(GameState.Main, GameState.Tutorial));
        Assert.Equal("""{"AvatarID":1,"SkinID":2}""", game.Server.Entries["AVATAR"]);

        game.Restart();
        // Nothing is pressed after the restart, so the avatar and its skin can only come from the
        // saved entry.
        Assert.Equal(("AVATAR_POPPY", Camper.SkinTones[2]), (GameManager.Avatar!.avatarID, SkinInPlay));
    }

    [Fact]
    public void Another_skin_for_the_model_in_play_is_saved_and_worn_once_the_save_succeeds()
    {
        game.EnterCamp();
        // While the outage lasts, saving the entry fails: the screen stays open and the old skin
        // stays on. Disposing it lets the same selection go through on the second Confirm, without
        // choosing again.
        var outage = game.Faults.Fail("AVATAR");
        Press("Profile button", "Skin 5", "Confirm button");
        Assert.Equal((GameState.AvatarChoice, Camper.SkinTones[0]), (GameManager.State, SkinInPlay));

        outage.Dispose();
        Press("Confirm button");
        Assert.Equal((GameState.Main, Camper.SkinTones[4]), (GameManager.State, SkinInPlay));
        Assert.Equal("""{"AvatarID":0,"SkinID":4}""", game.Server.Entries["AVATAR"]);
        Assert.Same(PlayerFace.Current, game.Scene.All<ProfileController>().First().userImage.Sprite);
        // Single also fails if the avatar worn before the change is still in the scene beside the
        // new one.
        Assert.Same(GameManager.Avatar, Assert.Single(game.Scene.All<AvatarController>()));
        game.Player.WalkTo(new Vector3(3, 0, -2));
    }

    [Fact]
    public void A_locked_model_is_bought_with_enough_gems_and_then_confirmed()
    {
        // One gem short of the 300 that Avatar 6 costs, so Confirm must neither buy it nor put
        // anything in the inventory.
        game.Prepare(server => server.SetBalance(CurrencyIds.Gem, 299)).EnterCamp();
        Press("Profile button", "Avatar 6", "Confirm button");
        Assert.True(game.Player.Sees("299 / 300") && game.Player.Sees(new LocalizedText("msg_not_buyable")));
        Assert.Empty(game.Server.Inventory);

        Press("Avatar 5", "Confirm button");
        // Avatar 5 costs 200, which leaves 299 - 200 = 99. Confirm on a locked model only buys it:
        // the old avatar is still worn, and putting the new one on takes another Confirm.
        Assert.Equal((99, "AVATAR_ROWAN"), (PointManager.Gem, GameManager.Avatar!.avatarID));
        Assert.Equal(3, game.Scene.All<FaceRowCellView>().Count(cell => cell.lockObject.Active));
        Assert.Contains("""buy_avatar","parameters":{"avatar_id":"AVATAR_JUNIPER"}""", game.AnalyticsText);

        game.Restart();
        Press("Profile button", "Avatar 5", "Confirm button");
        // Still 99 gems, so the purchase outlived the restart and is not charged a second time.
        Assert.Equal((99, "AVATAR_JUNIPER"), (PointManager.Gem, GameManager.Avatar!.avatarID));
    }

    [Fact]
    public void Leaving_keeps_the_avatar_and_gives_the_evening_back()
    {
        game.EnterCamp();
        var (avatar, sky) = (GameManager.Avatar, MainController.Sky!);
        // Set away from 50, the value at which the open screen holds the sky, so that a restored
        // 80 can be told from one that was left alone.
        sky.CycleProgress = 80;
        Press("Profile button", "Avatar 2");
        Assert.Equal((50, true), (sky.CycleProgress, sky.Paused));

        Press("Close button");
        Assert.Equal((GameState.Main, avatar, false), (GameManager.State, GameManager.Avatar, sky.Paused));
        // The sky runs again once the screen closes, so the value may already have moved a little
        // past 80.
        Assert.InRange(sky.CycleProgress, 80, 81);
    }

    [Fact]
    public void A_new_avatar_takes_over_the_garbage_bag()
    {
        game.EnterCamp().Player.CollectGarbage(pieces: 1);
        Press("Profile button", "Avatar 2", "Confirm button");
        // The state has to stay Garbage through the change, and the new avatar must take over both
        // the tool in the left hand and the matching idle animation.
        Assert.Equal((GameState.Garbage, "AVATAR_POPPY"), (GameManager.State, GameManager.Avatar!.avatarID));
        Assert.True(GameManager.Avatar.LeftHandTool is { ActiveInHierarchy: true });
        Assert.Equal("IdleWithBag", GameManager.Avatar.Object.Find<Animator>()!.Playing.Name);
    }

    [Fact]
    public void The_bag_still_pays_when_the_avatar_is_changed_while_the_drone_comes_down()
    {
        game.EnterCamp().Player.CollectGarbage(pieces: 1);
        // The avatar that started the run is replaced before the payout, so the 10 points for the
        // one piece must not depend on it.
        Press("Garbage button", "Profile button", "Avatar 2", "Confirm button");
        game.RunFor(seconds: 7);

        Assert.Equal((10, GameState.Main), (PointManager.EPoint, GameManager.State));
    }

    [Fact]
    public void The_avatar_does_not_walk_on_to_the_guitar_behind_the_screen()
    {
        game.Prepare(server => server.BuildHome(level: 8)).EnterCamp().Player.Use(ItemTags.Guitar);
        Press("Profile button");
        // Use has sent the avatar off to the guitar. Ten seconds give a walk that was not stopped
        // time to arrive and change the state behind the open screen.
        game.RunFor(seconds: 10);

        Assert.Equal(GameState.AvatarChoice, GameManager.State);
    }

    [Fact]
    public void The_back_key_closes_one_thing_at_a_time_but_never_the_first_choice()
    {
        game.Load();
        Press("Play button");
        Assert.Equal(GameState.AvatarChoice, AfterBackKey());

        game.Restart().Player.OpenPhone();
        Press("Avatar tab", "Rename button");
        // Tuple elements are evaluated from left to right, so CanPress looks after the first back
        // key. That key closes only the name editor, and the next one leaves the screen for the
        // phone it was opened from.
        Assert.Equal((GameState.AvatarChoice, false), (AfterBackKey(), game.Player.CanPress("Save name button")));
        Assert.Equal(GameState.SNS, AfterBackKey());

        GameState AfterBackKey()
        {
            game.Player.PressKey(Key.Escape);
            game.RunFor(seconds: 1);
            return GameManager.State;
        }
    }

    [Fact]
    public void Typing_replaces_the_name_and_only_a_valid_one_is_stored()
    {
        game.EnterCamp();
        Press("Profile button", "Rename button");
        game.Player.Type(".");
        Press("Save name button");
        // A refused name must not even reach the account service; checking the shown name alone
        // would not reveal such a call.
        Assert.DoesNotContain(game.Faults.Calls, call => call.Is(nameof(IAccountService.UpdatePlayerNameAsync)));

        Press("Close button", "Rename button");
        game.Player.Type("Wren");
        Press("Save name button", "Close button");
        Assert.Contains("@Wren", game.Player.Reads);
    }

    /// <summary>
    /// A name needs at least two characters, and a dot may stand only between others and not twice
    /// in a row. Hangul passes after a Latin letter but not by itself.
    /// </summary>
    [Theory]
    [InlineData(true, "ab", "a.b", "_x1", "a한글", "7é")]
    [InlineData(false, "", "a", "a..b", "ab.", ".ab", "a b", "한글", "a<b>")]
    public void Names_follow_the_rule(bool isValid, params string[] names) =>
        Assert.All(names, name => Assert.Equal(isValid, AvatarChoiceUI.IsValidUsername(name)));

    public void Dispose() => game.Dispose();

    private void Press(params string[] buttons)
    {
        // The order matters, since a later button may exist only because an earlier press opened
        // its screen.
        foreach (string button in buttons)
            game.Player.Press(button);
    }
}
