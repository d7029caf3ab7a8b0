/*
 * Follows branches, stones and garbage from the ground into the stock or the bag, and the bag on
 * to the drone that pays for it. Most tests enter a camp, let pieces appear, act through the
 * scripted player and run time on before they read the managers. The resource tests cover full
 * stocks and pieces that a building would cover; the garbage tests cover the bag's capacity, which
 * follows the lifetime total but changes only when the drone has been. The theories at the end
 * check the pay and stage tables without starting a game.
 */
namespace Quenmoor.Tests.Game.CampLife;

public sealed class GatheringTests
{
    [Fact]
    public void Gathering_ends_at_a_full_stock_and_only_that_kind_loses_its_pins()
    {
        using var game = TestGame.InCamp();
        int capacity = ResourceManager.ResourceWoodCapacity;

        game.Player.Gather(ResourceCategory.Branch, until: capacity);
        Assert.True(game.Player.Sees($"{capacity}/{capacity}"));

        game.RunFor(seconds: 30);
        var pieces = game.Scene.All<Resource>();
        // The count takes pieces of both kinds, with or without a pin, while the next check looks
        // at those that can still be picked: with wood full, these must be stones alone.
        Assert.Equal(2 * capacity, pieces.Count);
        Assert.Equal([ResourceCategory.Stone], pieces.Where(piece => piece.IsPickable).Select(piece => piece.category).Distinct());
    }

    /// <summary>A branch lies across the front of the chair's place, where the chair leaves the ground open to walk up to it.</summary>
    [Fact]
    public void A_branch_where_a_part_is_built_moves_out_from_under_it()
    {
        const float AtTheFrontFeet = 0.2f;
        using var game = new TestGame().Prepare(server => server.BuildHome(level: 0).Stock(50_000, 300, 300)).EnterCamp();
        var home = SiteManager.GetSite(SiteCategory.Main)!.preset!;
        var chair = home.unlockTargets.Single(part => part.partsName == "Chair").items[0].Object;
        game.RunUntil(() => ResourceController.Instance!.branches.Lying.Count > 0, what: "a branch");
        var branch = ResourceController.Instance!.branches.Lying[0].Object;
        // The offset is turned by the chair's rotation, so the branch lies 0.2 along the chair's
        // own Z axis whichever way the chair faces.
        branch.Position = chair.Position + chair.Rotation.Apply(new Vector3(0, 0, AtTheFrontFeet));
        branch.Rotation = chair.Rotation;
        game.RunFor(seconds: 3);

        game.Player.OpenSiteList();
        game.Player.PressInRow("Home camp", "Level up button");
        // An active chair is not enough, because the home may still be animating it into place and
        // its bounds would not be final.
        game.RunUntil(() => chair.Active && !home.IsAnimating);
        game.RunFor(seconds: 3);
        Bounds seat = Util.ComputeBounds(chair), piece = Util.ComputeBounds(branch);
        // Height is left out: the two boxes overlap only if their ranges cross on both X and Z, so
        // a gap on either axis is enough to pass.
        Assert.False(
            piece.Min.X < seat.Max.X && seat.Min.X < piece.Max.X && piece.Min.Z < seat.Max.Z && seat.Min.Z < piece.Max.Z,
            $"The branch lies at {branch.Position}, under the chair at {chair.Position}");
    }

    [Fact]
    public void A_full_bag_pays_when_the_drone_takes_it()
    {
        using var game = TestGame.InCamp();
        game.Player.CollectGarbage(pieces: 10);
        // Ten pieces fill the first bag, and a full bag takes the pin from every piece still
        // lying.
        Assert.DoesNotContain(game.Scene.All<Collectable>(), piece => piece.IsPickable);

        game.Player.Press("Garbage button");
        game.RunFor(seconds: 6);

        // Ten pieces pay 11 EP each, which makes 110. The lifetime total of 10 also brings the
        // next stage, whose bag holds 13.
        Assert.Equal((110, 60), (PointManager.EPoint, PointManager.FPoint));
        Assert.Equal(("GreenhornⅠ", 13), (GarbageManager.StageTitle, GarbageManager.StageCapacity));
        Assert.False(GameManager.IsWithin(GameState.Garbage));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_chosen_with_room_in_the_bag_stays_lying_once_a_boost_has_filled_it(bool inHand)
    {
        // Every animal has come already, so that none comes to say hello when the bag is paid for.
        using var game = new TestGame().Prepare(server => server.EarnEP(1000)).EnterCamp();
        GarbageController.DropGarbageImmediately();
        game.Player.CollectGarbage(pieces: 1);
        // One piece in a bag of 10 leaves room for 9. Waiting for more pieces than that ensures
        // that enough others lie about to fill the bag without the chosen one.
        game.RunUntil(() => GarbageController.PresentGarbageCount > GarbageController.RemainingGarbageCount);
        var chosen = game.Scene.All<Garbage>().Where(piece => piece.IsPickable)
            .MinBy(piece => Vector3.Distance(piece.Object.Position, GameManager.Avatar!.Object.Position))!;
        game.Player.ClickOn(chosen.Object);
        // A new parent means that the piece has left the ground for the hand. In the other case
        // the bag fills while the avatar is still on its way.
        if (inHand)
            game.RunUntil(() => chosen.Object.Parent != GarbageController.Instance!.garbages.parent, what: "the grab");

        // What the boost does, but never to the chosen piece.
        var lying = GarbageController.Instance!.garbages.Lying;
        // ToList settles the choice before the loop starts, because picking up and destroying
        // pieces changes the very list that is being read.
        foreach (var other in lying.Where(piece => piece != chosen).Take(GarbageController.RemainingGarbageCount).ToList())
        {
            GarbageController.PickUpGarbage(other.Object.Position, other);
            Util.SafeDestroy(other.Object);
        }

        game.RunUntil(() => game.Player.Sees(new LocalizedText("msg_no_garbages_left")), seconds: 4);
        game.RunFor(seconds: 2);
        Assert.Equal(10, GarbageController.GarbageCount);
        Assert.False(chosen.IsDestroyed);
        // A piece already in the hand must be put back among those on the ground, not left hanging
        // from the avatar.
        Assert.Equal(GarbageController.Instance.garbages.parent, chosen.Object.Parent);

        game.Player.Press("Garbage button");
        game.RunFor(seconds: 6);
        // The 1,000 EP from the start plus ten pieces at 11 each. A lifetime count of 10 shows
        // that the chosen piece was not counted as an eleventh.
        Assert.Equal((1110, 10), (PointManager.EPoint, GarbageManager.LifetimeCount));
        game.Player.PickUp<Garbage>(piece => piece == chosen);
    }

    [Fact]
    public void A_bag_keeps_its_capacity_until_the_drone_has_taken_it()
    {
        // One short of the stage that begins at 10, so a single piece crosses the line while the
        // bag is still out.
        using var game = new TestGame().Prepare(server => server.SetBalance(CurrencyIds.GarbageCount, 9)).EnterCamp();
        game.Player.CollectGarbage(pieces: 1);
        game.Await(CloudManager.Instance!.Sync());
        // The server already has the new total of 10, yet the capacity stays at 10; it becomes 13
        // only after the drone's visit below.
        Assert.Equal((10, 10), (game.Server.Balance(CurrencyIds.GarbageCount), GarbageManager.StageCapacity));

        game.Player.Press("Garbage button");
        game.RunFor(seconds: 7);

        // Exactly 10 EP is not yet enough for the first animal.
        Assert.Equal((13, 10, GameState.Main), (GarbageManager.StageCapacity, PointManager.EPoint, GameManager.State));
    }

    [Fact]
    public void A_first_total_past_the_last_stage_is_the_last_stage()
    {
        using var game = new TestGame().Prepare(server => server.SetBalance(CurrencyIds.GarbageCount, 2_318_215)).Load();
        Assert.Equal(("VisionaryⅤ", 99), (GarbageManager.StageTitle, GarbageManager.StageCapacity));
    }

    [Fact]
    public void A_piece_that_something_is_built_over_comes_out_from_under_it()
    {
        using var game = TestGame.InCamp();
        game.RunUntil(() => game.Scene.All<Resource>().Count > 0);
        var piece = game.Scene.All<Resource>()[0].Object;
        var hut = new SceneObject { LocalPosition = piece.Position, Components = { NavigationObstacle.Circle(radius: 1.5f) } };

        game.Scene.Root.Add(hut);
        game.RunFor(seconds: 2.1f);

        // The lower bound is the hut's radius, so the piece is outside it; the upper one keeps the
        // piece close to where it lay.
        Assert.InRange(Maths.FlatDistance(piece.Position, hut.Position), 1.5f, 4);
    }

    /// <summary>
    /// The second number is the pay for one piece, not for the bag: 7 pieces bring 70 EP and 8
    /// bring 88.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 10)]
    [InlineData(8, 11)]
    [InlineData(50, 21)]
    [InlineData(99, 47)]
    public void A_fuller_bag_pays_more_for_each_piece(int pieces, int each) => Assert.Equal(each, GarbageController.ComputeEP(pieces));

    /// <summary>
    /// The rows 2,141,104 and 2,141,105 sit on either side of the last boundary. Both have a bag of
    /// 99, so only the title tells them apart.
    /// </summary>
    [Theory]
    [InlineData(9, "Newbie", 10)]
    [InlineData(35, "BeginnerⅠ", 18)]
    [InlineData(2_141_104, "VisionaryⅣ", 99)]
    [InlineData(2_141_105, "VisionaryⅤ", 99)]
    [InlineData(int.MaxValue, "VisionaryⅤ", 99)]
    public void The_lifetime_total_sets_title_and_bag(int total, string title, int bag) =>
        Assert.Equal((title, bag), (GarbageStages.Title(GarbageStages.Of(total)), GarbageStages.BagCapacity(GarbageStages.Of(total))));
}
