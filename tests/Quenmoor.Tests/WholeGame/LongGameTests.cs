/*
 * Plays one game from the tutorial through a list of activities, then quits, loads and compares
 * all recorded progress with what was left. The activities share that game, so each starts with
 * the money, levels and items that the earlier ones left, and their order matters. Open presses
 * buttons in turn, and SaveUp waits for enough gold before the costly steps. The test itself
 * returns to the camp around each activity, so an activity may end on any screen.
 */
namespace Quenmoor.Tests.WholeGame;

/// <summary>One player from an empty folder through every activity, by pointer alone, earning all that they spend.</summary>
public sealed class LongGameTests : IDisposable
{
    private const string HomeRow = "Home camp";

    private readonly TestGame game = new() { FrameRate = 30 };

    private Player Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_every_activity_a_restart_finds_all_progress_as_it_was_left()
    {
        game.EnterTutorial().Player.PlayTutorial();
        Action[] activities =
        [
            BuyGemsAndSupplies, FillABag, FeedAndPetTheDog, BuildUpTheHome, TendTheFire, SitDrinkAndPlay, SwapTheChair,
            BuyAndCraftItems, ChangeAvatar, WatchAnAdvertisement, ClaimMissions,
        ];
        foreach (var activity in activities)
        {
            Player.FindWayBack();
            // Read after the way back, so that only the activity and the return from it can
            // account for a difference.
            var before = Progress.Read();
            activity();
            Player.FindWayBack();
            // Catches an activity whose presses all worked but achieved nothing. The message takes
            // the method's name, which a lambda in the list would not give.
            Assert.True(before.DifferencesFrom(Progress.Read()).Count > 0, $"{activity.Method.Name} left no trace.");
        }

        var left = Progress.Read();
        game.Quit().Load();
        // Read straight after loading, so that a pot filling on the way back cannot pass for one
        // that was kept.
        int donation = PointManager.Donation;
        Player.FindWayBack();

        Assert.Empty(left.DifferencesFrom(Progress.Read()));
        Assert.True(donation > 0);
        // Level 8 is where BuildUpTheHome ends, two of the three photos are taken in
        // SitDrinkAndPlay, and the one stool is placed in BuyAndCraftItems.
        Assert.Equal((8, 3, 1), (left.Earned["Preset_Main_0 level"], left.Earned["photos"], left.Earned["OBJ_LOG_STOOL placed"]));
    }

    private void Open(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            Player.Press(button);
            // Gives the screen that a press opens time to appear before the next button is looked
            // for.
            game.RunFor(seconds: 0.4f);
        }
    }

    /// <summary>Idles while the donation grows.</summary>
    private void SaveUp(int gold)
    {
        // The uncollected donation counts too: 500 gold with 180 in the pot meets a target of 680,
        // and the press below then collects the pot.
        game.RunUntil(() => PointManager.Gold + PointManager.Donation >= gold, seconds: 600);
        Player.OpenPhone();
        Player.Press("Donation button");
        Player.ClosePhone();
    }

    private void BuyGemsAndSupplies()
    {
        Open("Shop button", "Buy " + IAPManager.IAP_Gem_500_ID, "Confirm purchase button");
        Open("Supplies tab", "Buy VP_WOOD_LARGE", "Buy VP_STONE_LARGE");
    }

    private void FillABag()
    {
        Player.CollectGarbage(pieces: 6);
        Open("Garbage button");
    }

    private void BuildUpTheHome()
    {
        // Has to cover all five level-ups, as nothing is collected between them.
        SaveUp(gold: 680);
        Player.OpenSiteList();
        // The home must stand at level 3 on entry, since the first press is expected to bring
        // level 4.
        for (int level = 4; level <= 8; level++)
        {
            Player.PressInRow(HomeRow, "Level up button");
            // Waits for the animation as well as the level, so that the next press does not fall
            // into a running build.
            game.RunUntil(() => TutorialManager.MainPreset is { IsAnimating: false } home && home.siteLV == level);
        }
    }

    private void SwapTheChair()
    {
        SaveUp(gold: 340);
        Player.OpenSiteList();
        Player.PressInRow(HomeRow, "Change button");
        Open("Chair tab");
        Player.Choose("Camp chair");
    }

    private void TendTheFire() => Player.LightTheFire(branches: 2);

    private void SitDrinkAndPlay()
    {
        Player.Use(ItemTags.Chair);
        Player.TakePhoto("Camera button");
        Player.FindWayBack();

        Player.Use(ItemTags.WaterJug);
        // Leaving before this state is reached would cut the drink off before it began.
        game.RunUntil(() => GameManager.Avatar!.CurrentState == ActionState.Drinking);
        Player.FindWayBack();

        Player.Use(ItemTags.Guitar);
        Player.TakePhoto("Camera button");
    }

    private void FeedAndPetTheDog()
    {
        Open("Phone button", "Pets tab", "Buy food button");
        // The heart is clicked only once an animal has come to the food, which may take up to 60
        // seconds.
        game.RunUntil(() => game.Scene.All<AnimalController>().Exists(animal => animal.CurrentState == AnimalState.ChaseStay), seconds: 60);
        Player.ClickOn(game.Scene.All<PinHeartController>()[0].Object);
    }

    private void BuyAndCraftItems()
    {
        SaveUp(gold: 300);
        // The folding chair is put off with Later; only the log stool goes on to be placed.
        Open("Item shop button", "Folding chair button", "Later button", "Log stool button", "Locate button");
        game.RunFor(seconds: 2);
        Open("Confirm placement button");
    }

    /// <summary>
    /// Confirm is pressed twice, so a button of that name must be there again after the first
    /// press.
    /// </summary>
    private void ChangeAvatar() => Open("Phone button", "Avatar tab", "Avatar 3", "Confirm button", "Confirm button");

    private void WatchAnAdvertisement() => Open("Phone button", "Donation boost button", "Finish advertisement button");

    private void ClaimMissions() => Open("Mission button", "Claim MI_DAILY_0", "Claim MI_DAILY_1");
}
