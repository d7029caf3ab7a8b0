/*
 * Raises the level of the camp's sites through the player's own presses and checks what is paid,
 * saved, built and shown. A test opens the site list on prepared progress with Managing, presses
 * in a row, and compares the outcome with Home, Holdings and Part. Those helpers read the running
 * game anew at each call, so a value to compare with is taken before the press, and after Restart
 * they give what was loaded. Holding back or refusing the purchase lets a test look at the time
 * between payment and build.
 */
namespace Quenmoor.Tests.Game.Building;

public sealed class SiteLevelTests : SiteTest
{
    [Fact]
    public void A_level_without_a_part_is_paid_from_the_table_and_saved_record_first()
    {
        using var game = Managing(server => Rich(server, homeLevel: 5));
        var (held, points) = (Holdings, PointManager.FPoint);
        // Drops the calls made while the game started, so that the saves compared below come from
        // the press alone.
        game.Faults.Calls.Clear();

        game.Player.PressInRow(HomeRow, LevelUp);

        Assert.Equal(After(held, Home.GetCosts(6)!), Holdings);
        Assert.Equal(points + Home.GetFPoint(6), PointManager.FPoint);
        Assert.True(game.Player.Sees("LV.  6") && game.Player.Sees("Level +1"));
        // The order counts: the raised preset is saved before the list of sites.
        Assert.Equal(["Preset_Main_0", "Sites"], game.Faults.Calls.Where(call => call.Is("SaveAsync")).Select(call => call.Arguments[0]));
        // The balances are read after the payment, so the event has to carry what is left, not
        // what was held before.
        Assert.Contains(
            $$"""level_up","parameters":{"level_name":"{{HomeRow}}","level":6,"character":"{{GameManager.Avatar!.Object.Name}}","""
            + $"\"Stone\":{ResourceManager.ResourceStone},\"Wood\":{ResourceManager.ResourceWood},\"Gold\":{PointManager.Gold},"
            + $"\"EPoint\":{PointManager.EPoint},\"FPoint\":{PointManager.FPoint}}}",
            game.AnalyticsText);
        game.Restart();
        Assert.Equal(6, Home.siteLV);
    }

    [Fact]
    public void The_level_of_a_part_builds_it_once_and_brings_the_list_back()
    {
        using var game = Managing(server => Rich(server, homeLevel: 2));
        var (held, tent) = (Holdings, Part("Tent"));
        // With the reply held back, the second press comes while the first payment is still open.
        // The holdings further down, less a single price, show that it buys nothing.
        var answer = game.Faults.HoldReply(IServerFunctions.Purchase);
        game.Player.PressInRow(HomeRow, LevelUp);
        game.Player.PressInRow(HomeRow, LevelUp);
        answer.Dispose();

        // Something in the avatar's hand marks the build as under way. Until it ends, Escape does
        // not bring the list back, the ruin stays, and the avatar stands at the tent's work
        // position.
        game.RunUntil(() => GameManager.Avatar!.rightHandGrabPosition.Children.Count > 0);
        game.Player.PressKey(Key.Escape);
        Assert.False(game.Player.CanPress(LevelUp));
        Assert.True(Home.TutorialRuin!.Object.Active);
        Assert.InRange(Maths.FlatDistance(GameManager.Avatar!.Object.Position, tent.FirstItem!.workPosition.Position), 0, 0.1f);

        game.RunUntil(() => tent.IsUnlocked);
        game.RunFor(seconds: 0.5f);
        Assert.Equal((3, After(held, tent.FirstItem.costs)), (Home.siteLV, Holdings));
        Assert.Equal(["Stalk tent"], Shown(tent));
        Assert.False(Home.TutorialRuin.Object.Active);
        Assert.Empty(GameManager.Avatar.rightHandGrabPosition.Children);
        // The water jug is built on reaching level 5, and the row names the level before that, 4.
        Assert.True(game.Player.Sees("Next : Water jug") && game.Player.Sees("Comes after level : 4"));

        game.Player.Press(Close);
        Assert.Equal(GameState.Main, GameManager.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_build_that_was_paid_for_stands_at_the_next_start(bool suddenly)
    {
        using var game = Managing(server => Rich(server, homeLevel: 4));
        game.Player.PressInRow(HomeRow, LevelUp);
        // Taken after the press, so the price is already off. Equal holdings after the restart
        // mean that the build is neither paid again nor refunded.
        var held = Holdings;
        Assert.Empty(Shown(Part("Water jug")));

        game.Restart(suddenly);

        Assert.Equal((5, held), (Home.siteLV, Holdings));
        Assert.Single(Shown(Part("Water jug")));
        Assert.Equal(8, Home.NextItem!.unlockLV);
    }

    [Fact]
    public void A_refused_payment_changes_nothing_and_can_be_tried_again()
    {
        using var game = Managing(server => Rich(server, homeLevel: 5));
        var held = Holdings;
        // The fault lasts for this one statement, so the second press below meets a working
        // purchase.
        using (game.Faults.Fail(IServerFunctions.Purchase))
            game.Player.PressInRow(HomeRow, LevelUp);
        Assert.Equal((5, held, ActionState.Idle), (Home.siteLV, Holdings, GameManager.Avatar!.CurrentState));

        game.Player.PressInRow(HomeRow, LevelUp);
        Assert.Equal(6, Home.siteLV);
    }

    [Fact]
    public void The_list_cannot_be_left_between_a_payment_and_its_build()
    {
        using var game = Managing(server => Rich(server, homeLevel: 4));
        // Close is pressed while the payment is open. The reply is let through at the end of this
        // block, and the click on the ground comes after it.
        using (game.Faults.HoldReply(IServerFunctions.Purchase))
        {
            game.Player.PressInRow(HomeRow, LevelUp);
            game.Player.Press(Close);
        }

        game.RunFor(seconds: 0.6f);
        game.Player.Click(Map.OnGround(0, -1));
        game.RunUntil(() => Part("Water jug").IsUnlocked);
        game.Player.Press(Close);
        Assert.Equal(GameState.Main, GameManager.State);
    }

    [Theory]
    [InlineData(0, "msg_need_resource_upgrade")]
    [InlineData(1, "msg_not_sufficient_resource")]
    public void A_price_out_of_reach_says_what_is_in_the_way(int storesLevel, string message)
    {
        // Level 5 costs 100 gold, 6 wood and 5 stone, so a stock of 1500, 5 and 5 lacks one wood.
        // The level of the stores alone decides between the two messages.
        using var game = Managing(server => server.BuildHome(level: 4, storesLevel).Stock(gold: 1500, wood: 5, stone: 5));
        game.Player.PressInRow(HomeRow, LevelUp);

        Assert.True(game.Player.Sees(new LocalizedText(message)));
        Assert.Equal(4, Home.siteLV);
        Assert.Equal(
            $"<sprite=0> 1.5a/100 <sprite=1> {Util.MarkInsufficiency("5", isSufficient: false)}/6 <sprite=2> 5/5 ",
            game.Scene.All<SiteManageCellView>().Single(row => row.categoryText.Text == HomeRow).materialText.Text);
    }

    [Fact]
    public void Only_the_resource_camp_goes_on_after_its_last_part_and_each_level_stores_more()
    {
        int top = SitePreset.TopLevelOf(SitePreset.MainID);
        // The large balance is there so that a lack of gold is not what keeps the home camp at its
        // top level. The stores go from level 60 to 61, where they hold 310 wood.
        using var game = Managing(server => Rich(server, homeLevel: top).SetBalance(CurrencyIds.Gold, 9_000_000));
        game.Player.PressInRow(HomeRow, LevelUp);
        game.Player.PressInRow("Resource camp", LevelUp);

        Assert.Equal((top, 310), (Home.siteLV, ResourceManager.ResourceWoodCapacity));
    }

    [Fact]
    public void A_row_takes_its_new_height_by_degrees()
    {
        using var game = Managing(server => Rich(server, homeLevel: 6));
        var list = MainController.SiteManageUI!.scroller;
        float before = list.TopOf(1);

        // Level 7 is the last before a part, which takes the gauge away, and opens the first other chair.
        game.Player.PressInRow(HomeRow, LevelUp);
        // The bounds, 291 and 334, lie strictly between the second row's old top of 290 and its
        // new one of 335, so a jump in one go would fail here.
        Assert.InRange(list.TopOf(1), before + 1, 334);
        game.RunFor(seconds: 0.3f);
        Assert.Equal((290, 335), (before, list.TopOf(1)));
    }

    /// <summary>
    /// 1499 and 1500 are the two sides of the limit for the third row.
    /// </summary>
    [Theory]
    [InlineData(1499, 2)]
    [InlineData(1500, 3)]
    [InlineData(20_000, 6)]
    public void EP_opens_the_further_sites(int points, int rows)
    {
        using var game = Managing(server => server.EarnEP(points));
        Assert.Equal(rows, MainController.SiteManageUI!.scroller.Count);
        // An opened row does not bring a preset with it: the four further sites stay null even at
        // 20,000 points, where all six rows show.
        Assert.Equal([0, 0, null, null, null, null], SiteManager.Sites.Select(site => site.preset?.siteLV));
    }

    [Fact]
    public void Saved_sites_and_presets_that_the_camp_does_not_have_are_passed_over()
    {
        var camp = SiteManager.NewCamp;
        // The first entry names an unknown site, the second a known site with an unknown preset.
        // Neither may stop the load or unlock the forest.
        camp.Sites.Add(new() { SiteID = "Moon_Site", SitePresetID = "Preset_Forest_0" });
        camp.Sites.Add(new() { SiteID = "Forest_Site", SitePresetID = "Preset_Moon" });
        using var game = new TestGame().Prepare(server => server.Save(SiteManager.SaveKey, Json.Write(camp))).EnterCamp();

        Assert.Equal(2, SiteManager.SiteCount);
        Assert.True(Forest.lockedObject!.Active);
    }
}
