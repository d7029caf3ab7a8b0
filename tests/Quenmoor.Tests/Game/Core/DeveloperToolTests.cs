/*
 * Drives the developer panel, its shortcut keys and its picture tools as a player would, by
 * pressing buttons and typing. The constructor only makes a game with the developer option on; a
 * test enters camp itself, so that it can first prepare the server's stock or faults. Use opens
 * the panel, presses the named commands and lets two seconds pass. Results are then read from the
 * server's balances and entries, the static game state, the collected log lines or the PNG files
 * in the game's folder, often after a restart to show that they were stored.
 */
namespace Quenmoor.Tests.Game.Core;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly List<string> log = [];
    private readonly TestGame game;

    public DeveloperToolTests() => game = new(options => options with { IsDeveloper = true }) { Log = log };

    private Player Player => game.Player;

    private string[] Pictures => Directory.GetFiles(game.Folder.Path, "*.png", SearchOption.AllDirectories);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_players_game_has_no_panel_keys_or_log()
    {
        using var ordinary = TestGame.InCamp();
        ordinary.Player.PressKey(Key.G);
        ordinary.RunFor(seconds: 1);

        Assert.Equal(0, ordinary.Server.Balance(CurrencyIds.Gold));
        Assert.False(ordinary.Player.CanPress("Developer button"));
        Assert.Null(Logger.GetLogger("Anyone"));
    }

    [Fact]
    public void Every_key_press_pays_unless_a_text_is_being_typed()
    {
        game.EnterCamp();
        // One press pays 100 wood, 100 stone or 1000 gold, so W pressed twice gives 200.
        Array.ForEach([Key.W, Key.W, Key.S, Key.G], Player.PressKey);
        Use("faces");
        // Typing nothing still clicks the text field, which takes the keyboard. The G that follows
        // must not pay, or gold would stand at 2000.
        TypeName("");
        Player.PressKey(Key.G);
        game.RunFor(seconds: 1);

        Assert.Equal([200, 100, 1000], Balances(CurrencyIds.Wood, CurrencyIds.Stone, CurrencyIds.Gold));
        Assert.Contains("[CloudManager] RES_WOOD is now 200", log);
    }

    [Fact]
    public void Clearing_the_stock_also_clears_what_was_still_queued()
    {
        game.Prepare(server => server.Stock(gold: 70, wood: 3, stone: 4).SetBalance(CurrencyIds.GarbageCount, 9)).EnterCamp();
        // This addition is still waiting to be sent when the stock is cleared. If it outlived the
        // clearing, the wood balance would not be zero after the reload.
        CloudManager.AddResourceWood(2);
        Use("clear_resources");
        game.Quit().Load();

        Assert.Equal([0, 0, 0, 0], Balances(CurrencyIds.Gold, CurrencyIds.Wood, CurrencyIds.Stone, CurrencyIds.GarbageCount));
    }

    [Fact]
    public void The_top_level_camp_stands_after_a_restart()
    {
        game.EnterCamp();
        Use("top_level");
        // The restart makes the levels come from the stored records, not from what the command
        // left in memory.
        game.Restart();

        Assert.All(SiteManager.Sites, site => Assert.Equal(site.preset!.TopLevel, site.preset.siteLV));
        Assert.All(SiteManager.Sites[0].preset!.unlockTargets, part => Assert.Same(part.items[^1], part.SelectedItem));
        Assert.Equal(150_000, PointManager.EPoint);
        Player.OpenSiteList();
    }

    [Fact]
    public void A_deletion_that_fails_is_logged_and_the_others_go_on()
    {
        game.Prepare(server => server.BuildHome(level: 8, storesLevel: 5).Own("AVATAR_FERN")).EnterCamp();
        // The faults must be set after entering camp and before the commands, so that they strike
        // the deletions and not the loading.
        game.Faults.Fail(SitePreset.MainID);
        game.Faults.Fail("TUTORIAL");
        Use("delete_sites", "delete_tutorial", "delete_avatar", "clear_inventory");

        // The home's record survives because its own deletion failed, and the list under SaveKey
        // stays. The expected keys are in sorted order, since a dictionary promises none.
        Assert.Equal([SitePreset.MainID, SiteManager.SaveKey], game.Server.Entries.Keys.Order());
        Assert.Empty(game.Server.Inventory);
        Assert.Contains(log, line => line.Contains($"Deleting \"{SitePreset.MainID}\" failed"));

        // The list of sites still names a preset whose record is gone.
        game.Restart();
        // The home comes back at level 8 from its surviving record; the second site lost its
        // record and starts again at level 0.
        Assert.Equal([8, 0], SiteManager.Sites.Take(2).Select(site => site.preset!.siteLV));
    }

    [Fact]
    public void The_world_buttons_switch_back_and_forth()
    {
        game.EnterCamp();
        // "rain" and "rest" are toggles, so the same button undoes them below, while night and day
        // have a button each.
        Use("rain", "night", "rest");
        Assert.Equal((true, false, true, GameState.Rest), World());

        Use("rain", "day", "rest");
        Assert.Equal((false, true, false, GameState.Main), World());

        // World is a function because the state is static and changes between the two checks; a
        // stored tuple would keep the first values.
        static (bool, bool, bool, GameState) World() =>
            (MainController.isRaining, MainController.IsDaytime, MainController.Sky!.Paused, GameManager.State);
    }

    [Theory]
    [InlineData("Phone button")]
    [InlineData("Mission button")]
    public void The_next_animal_waits_for_the_window_over_play_to_close(string window)
    {
        game.EnterCamp();
        Player.Press(window);
        // The command is given while the window is still open. Escape closes that window, and only
        // then may the state become SummonAnimal.
        Use("animal");
        Player.PressKey(Key.Escape);
        game.RunFor(seconds: 3);
        Assert.Equal((GameState.SummonAnimal, false), (GameManager.State, MainController.BottomUI!.IsOpen));
        Assert.True(Player.Sees("Beagle"));

        Player.Press("Welcome button");
        game.RunFor(seconds: 1);
        Assert.Equal(
            (GameState.Main, true, 1), (GameManager.State, MainController.BottomUI.IsOpen, AnimalManager.CurrentUnlockedAnimalCount));
    }

    [Fact]
    public void The_read_outs_show_the_frame_rate_and_the_last_ten_lines()
    {
        game.FrameRate = 32;
        game.EnterCamp();
        Use();
        // Eleven messages, 0 to 10, are one more than the read-out holds, so 0 must drop out and 1
        // to 10 remain.
        for (int line = 0; line <= 10; line++)
            DebugCanvas.Message($"{line}");

        Assert.Contains("32 FPS", Player.Reads);
        Assert.Contains(string.Join('\n', Enumerable.Range(1, 10)), Player.Reads);
        Assert.Contains(AudioManager.GetCurrentAudioSource()!.Clip!.Name, Player.Reads);
    }

    /// <summary>
    /// Both kinds of slash are tried, so the name is refused whichever one the platform uses as its
    /// separator.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../outside")]
    [InlineData(@"..\outside")]
    public void A_face_without_a_plain_name_is_not_written(string name)
    {
        game.EnterCamp();
        Use("faces");
        TypeName(name);
        Player.Press("Capture button");

        Assert.Empty(Pictures);
        Assert.True(Player.Sees("Nothing saved"));
    }

    [Fact]
    public void A_face_is_written_under_its_name_and_skin()
    {
        game.EnterCamp();
        Use("faces");
        TypeName("Rowan");
        for (int press = 0; press < 6; press++)
            Player.Press("Capture next button");
        Player.Press("Capture button");

        // The number is not a count of presses: six presses lead to 4. Assert.Single also proves
        // that moving through the skins wrote no picture of its own.
        Assert.Equal(Path.Combine(game.Folder.Path, "Faces", "Rowan_4.png"), Assert.Single(Pictures));
    }

    [Fact]
    public void An_item_is_turned_and_zoomed_by_mouse_and_written_without_its_background()
    {
        game.EnterCamp();
        Use("items");
        var tool = game.Scene.All<ItemIconSnapshot>().Single();
        var (camera, view) = (tool.mainCamera, Canvas.Current!.Find("Capture view") as Widget);
        // With a white background behind the items, a pixel of zero alpha shows that the
        // background was left out of the picture.
        camera.Background = Colour.White;
        Player.TurnWheel(-10, at: view!.ScreenRect.Centre);
        Player.Drag(view.ScreenRect.Centre, view.ScreenRect.Centre - new Vector2(0, 500));
        game.RunFor(seconds: 3);
        Player.Press("Capture previous button");
        Player.Press("Capture button");

        Assert.Equal(80, camera.Object.LocalAngles.X, tolerance: 0.1f);
        Assert.Equal(6, Vector3.Distance(camera.Object.Position, tool.items.Position), tolerance: 0.1f);
        var icon = Texture.Decode(File.ReadAllBytes(Assert.Single(Pictures)));
        Assert.Equal((684, 684, 0f), (icon.Width, icon.Height, icon[300, 300].A));
    }

    private void Use(params string[] commands)
    {
        // The wood button can be pressed only while the panel is open, so this keeps a second call
        // from pressing the opening button again.
        if (!Player.CanPress("Developer wood button"))
            Player.Press("Developer button");
        foreach (string command in commands)
            Player.Press($"Developer {command} button");
        game.RunFor(seconds: 2);
    }

    private void TypeName(string name)
    {
        // Single throws unless exactly one text field is visible, so "faces" must have been used
        // before.
        Player.Click(Canvas.Current!.Visible<TextInput>().Single());
        Player.Type(name);
    }

    private long[] Balances(params string[] currencies) => [.. currencies.Select(game.Server.Balance)];
}
