/*
 * Tests how items are placed in the camp: dragged, turned, confirmed, cancelled, saved, restored
 * after a restart, and refused or moved aside where they would be in the way. A placement is
 * played with StartPlacing, DragTo and EndPlacing from the base class. Items that stand in a bad
 * spot from the outset are seeded on the server with a LocatedInstance, and it is entering the
 * camp that moves them. Where many spots have to be judged, PlacementGround is asked directly with
 * the ways in that it lists. Saves go through the call named by Saving, which tests fail, hold or
 * count.
 */
namespace Quenmoor.Tests.Game.Building;

public sealed class PlacementTests : ItemTest
{
    private const string Saving = nameof(IEconomyService.UpdateInstanceDataAsync);

    /// <summary>Far enough from the start spot that an item there is clear of the avatar itself, yet pressed against its back.</summary>
    private const float StartStep = 1;

    /// <summary>
    /// The tests rely on this being open, walkable ground, both as a target for dragging and as a
    /// saved place.
    /// </summary>
    private static readonly Vector3 Clearing = new(2.5f, 0, -0.5f);

    [Theory]
    [InlineData("Log stool", Stool)]
    [InlineData("Folding chair", Chair)]
    public void A_seat_that_is_dragged_turned_and_placed_is_there_to_sit_on_after_a_restart(string name, string id)
    {
        // Two of a kind are owned, so that after the restart one counts as placed and the other as
        // not placed.
        OpenShop(server => server.Own(id).Own(id));
        var seat = StartPlacing($"{name} button");
        Assert.False(Avatar.Object.Active);
        DragTo(seat, Clearing);
        var slider = Canvas.Current!.Visible<Slider>().Single().ScreenRect;
        // The handle's travel is taken as the slider's width less its height. A quarter of that,
        // from the middle to the left, is a quarter of a full turn, hence the 90 degrees expected
        // below.
        Player.Drag(slider.Centre, slider.Centre - new Vector2((slider.Size.X - slider.Size.Y) / 4, 0));
        EndPlacing();
        Assert.True(Player.Sees("Not Located : 1"));
        Assert.True(Avatar.Object.Active);

        // After a sudden end only what was already saved can come back, so confirming must have
        // stored both the place and the turn.
        Game.Restart(suddenly: true);
        var restored = Assert.Single(Standing).Object;
        Assert.True(Maths.FlatDistance(restored.Position, Clearing) < 0.1f);
        Assert.Equal(90, restored.Rotation.ToEuler().Y, tolerance: 1);
        Assert.Equal((1, 1), (ObjectsManager.GetLocatedItemsCountViaItemID(id), ObjectsManager.GetNotLocatedItemsCountViaItemID(id)));

        Player.ClickOn(restored);
        Game.RunUntil(() => GameManager.State == GameState.Rest);
    }

    [Fact]
    public void A_placed_item_blocks_the_way_and_the_avatar_steps_out_of_it()
    {
        OpenShop(server => server.Own("OBJ_COOL_BOX"));
        Avatar.NavigationAgent.Warp(Clearing);
        Game.RunFor(seconds: 1);
        var stood = Avatar.Object.Position;
        var box = StartPlacing("Cool box button");
        // The avatar is hidden during a placement, so the box can be dropped right where it stood;
        // on confirming, the avatar has to come out beside it.
        DragTo(box, stood);
        Assert.True(Maths.FlatDistance(box.Object.Position, stood) < 0.1f);

        EndPlacing();
        Assert.True(Maths.FlatDistance(Avatar.Object.Position, box.Object.Position) > 0.5f);
    }

    /// <summary>Asking where the new item may stand takes nothing out of the walkers' way meanwhile.</summary>
    [Fact]
    public void While_an_item_is_being_placed_those_placed_before_still_stand_in_the_walkers_way()
    {
        OpenShop(server => server.Own(Chair, LocatedInstance.At(Clearing, Quaternion.Identity)).Own(Stool));
        var chair = Assert.Single(Standing).Object;
        var stool = StartPlacing("Log stool button");
        DragTo(stool, Clearing + new Vector3(0, 0, 2));
        Game.RunFor(seconds: 0.5f);

        Assert.All(chair.FindAll<NavigationObstacle>(), foot => Assert.True(foot.Enabled));
        // IsValidPosition moves the point it is given to walkable ground. A shift of more than 0.1
        // shows that the ground under the chair is still closed to walkers.
        var walkable = chair.Position;
        Assert.True(Util.IsValidPosition(ref walkable) && Maths.FlatDistance(walkable, chair.Position) > 0.1f);
    }

    [Fact]
    public void The_fire_place_starts_on_the_beach_stays_out_of_the_sea_and_can_be_fed()
    {
        OpenShop(server => server.Own("OBJ_FIREPLACE").SetBalance(CurrencyIds.Wood, 1));
        var hearth = StartPlacing("Fire place button");
        Assert.True(Maths.FlatDistance(hearth.Object.Position, new(2.33f, 0, -16.02f)) < 0.01f);
        // DragTo aims at points on the screen, so the view is changed and left to settle before
        // the far target is worked out.
        Player.TurnWheel(-12, at: new(100, 100));
        Game.RunFor(seconds: 2);
        DragTo(hearth, new(2, 0, -24));
        // The target at z = -24 lies in the sea. The hearth follows the drag only as far as the
        // beach allows instead of going all the way.
        Assert.InRange(hearth.Object.Position.Z, -20, -16.5f);
        EndPlacing();
        CloseShop();

        Player.WalkTo(new(2, 0, -15));
        Player.ClickOn(hearth.Object);
        Player.Press("Add fuel button");
        Assert.True(hearth.Object.Find<FirePlaceController>()!.FuelRatio > 0);
    }

    [Theory]
    [InlineData("Cancel placement button", false)]
    [InlineData("Confirm placement button", true)]
    public void A_cancelled_or_unsaved_placement_leaves_the_item_owned_and_unplaced(string button, bool isTold)
    {
        OpenShop(server => server.Own(Stool));
        StartPlacing("Log stool button");
        // Saving fails for both buttons, but cancelling does not save, so the player is told only
        // after confirming.
        using (Game.Faults.Fail(Saving))
            Player.Press(button);

        Assert.Equal(isTold, Player.Sees(new LocalizedText("msg_item_not_placed")));
        Assert.Empty(Standing);
        Assert.Null(ObjectsManager.GetNotLocatedItemViaItemID(Stool)!.LocatedInstance);

        // Placing the same stool once more, now that saving works, shows that the first attempt
        // left nothing behind that blocks it.
        StartPlacing("Log stool button");
        EndPlacing();
        Assert.Single(Standing);
    }

    [Fact]
    public void While_a_place_is_being_saved_the_item_can_be_neither_moved_nor_confirmed_again()
    {
        OpenShop(server => server.Own(Stool).Own(Stool));
        var stool = StartPlacing("Log stool button");
        // Both are noted before the save begins: the spot to compare with later, and the button's
        // centre so that the second click has a target whatever the screen shows by then.
        var (spot, confirm) = (stool.Object.Position, Canvas.Current!.FindButton("Confirm placement button")!.ScreenRect.Centre);
        using (Game.Faults.Hold(Saving))
        {
            Player.Click(confirm);
            Player.Click(confirm);
            Player.PressKey(Key.Escape);
            DragTo(stool, Clearing);
        }

        Game.RunFor(seconds: 1);
        Assert.Equal(spot, Assert.Single(Standing).Object.Position);
        // Two stools are owned, so a second confirmation that got through could have given the
        // other one a place too.
        Assert.Single(Game.Server.Inventory, item => item.InstanceData is not null);
    }

    [Fact]
    public void Fingers_drag_the_item_pan_beside_it_and_pinch_within_limits()
    {
        OpenShop(server => server.Own(Stool));
        var stool = StartPlacing("Log stool button");
        Swipe((Player.OnScreen(stool.Object.Position), Player.OnScreen(Clearing)));
        var spot = stool.Object.Position;
        Assert.True(Maths.FlatDistance(spot, Clearing) < 0.1f);

        // The fingers close from 580 to 40 pixels apart, which takes the camera further away.
        Swipe((new(620, 650), new(660, 650)), (new(1200, 650), new(700, 650)));
        Assert.True(MainController.LocateCameraDistance > 20);
        // Three swipes across nearly the whole screen would carry the view past its limit, so it
        // has to stop at x = 20. They run beside the stool, which must not move.
        for (int swipes = 0; swipes < 3; swipes++)
            Swipe((new(1250, 600), new(30, 600)));
        Assert.Equal(20, MainController.LocateCameraCurrentPosition.X, tolerance: 0.1f);
        Assert.Equal(spot, stool.Object.Position);

        // The fingers spread from 20 to 1260 pixels apart, far more than is needed to reach the
        // nearest distance, 5.
        Swipe((new(630, 650), new(10, 650)), (new(650, 650), new(1270, 650)));
        Assert.Equal(5, MainController.LocateCameraDistance, tolerance: 0.1f);
        Assert.True(Player.CanPress("Cancel placement button"));
    }

    [Fact]
    public void An_unreadable_record_or_an_unknown_kind_does_not_stop_the_load()
    {
        var here = LocatedInstance.At(new(2.33f, 0.062f, -16.02f), Rotations.Yaw(-90));
        Assert.Equal("(2.3300, 0.0620, -16.0200)", here.Position);

        // The stool's position has two numbers instead of three, and the second kind does not
        // exist. The good chair comes last, so it stands only if the load went on past both.
        Game.Prepare(server => server
            .Own(Stool, new() { isLocated = true, Position = "(1, 2)" })
            .Own("OBJ_UNKNOWN", here)
            .Own(Chair, here));
        Game.EnterCamp();
        Assert.Equal(Chair, Assert.Single(Standing).inventoryItemID);
        Assert.Equal(1, ObjectsManager.GetNotLocatedItemsCountViaItemID(Stool));
    }

    [Fact]
    public void Changing_a_fixed_item_stores_the_old_one_as_unplaced_and_the_new_one_as_placed()
    {
        OpenShop(server => server.Own(Chair, LocatedInstance.At(Clearing, Quaternion.Identity)).Own(Stool));
        bool isFinished = false;
        // The listener is added before the change is asked for, so the signal cannot be missed.
        CloudManager.AddListenerOnVirtualPurchaseFinished(() => isFinished = true);
        CloudManager.ChangeFixedItem(StartPlacing("Log stool button"), ObjectsManager.GetLocatedItemViaItemID(Chair));
        Game.RunUntil(() => isFinished);

        Game.Restart();
        // Only the stool may stand after the restart, which shows that both halves of the exchange
        // reached the server.
        Assert.Equal(Stool, Assert.Single(Standing).itemID);
    }

    [Theory]
    [InlineData("in the chair")]
    [InlineData("before the chair")]
    [InlineData("on the tent's work spot")]
    [InlineData("on the start spot")]
    [InlineData("a step behind the start spot")]
    public void An_item_cannot_be_placed_where_it_would_stand_in_the_way(string where)
    {
        OpenShop(server => server.BuildHome(level: 3).Own(Chair));
        var home = SiteManager.GetSite(SiteCategory.Main)!.preset!;
        var seat = home.TutorialChair!.SelectedItem!.Object.Find<Item>()!;
        var marker = seat.reactPosition!.Position;
        // Before the chair means 0.6 beyond its marker, on the level line from seat to marker:
        // with the seat at z = 0 and the marker at z = 1, the spot is at z = 1.6.
        var spot = where switch
        {
            "in the chair" => seat.Object.Position,
            "before the chair" => marker + Vector3.Normalize((marker - seat.Object.Position).Flat()) * 0.6f,
            "on the tent's work spot" => home.TutorialStalkTent!.SelectedItem!.workPosition.Position,
            "a step behind the start spot" => AvatarManager.StartSpot!.Value + new Vector3(0, 0, StartStep),
            _ => AvatarManager.StartSpot!.Value,
        };

        AssertRefusedAt(StartPlacing("Folding chair button"), spot);
    }

    /// <summary>
    /// A cool box is dragged onto the front of one placed before, straight and askew, so that the open lid of the one goes
    /// into the other, and into the work bench.
    /// </summary>
    [Theory]
    [InlineData(true, 0, -0.5f)]
    [InlineData(true, -0.3f, -0.6f)]
    [InlineData(false, -7.16f, -2.44f)]
    public void An_item_cannot_be_placed_inside_another_thing(bool isBesideTheBox, float x, float z)
    {
        var open = new Vector3(3.5f, 0, -2.5f);
        OpenShop(server => server.BuildHome(level: 3).Own(CoolBox, LocatedInstance.At(open, Quaternion.Identity)).Own(CoolBox));
        // The offsets below are measured from this box, so it must not have been moved on loading.
        Assert.Equal(open, Assert.Single(Standing).Object.Position);
        // For the bench the offset is added to the origin, so x and z are then plain positions in
        // the camp.
        var first = isBesideTheBox ? open : Vector3.Zero;
        AssertRefusedAt(StartPlacing("Cool box button"), first + new Vector3(x, 0, z));
    }

    /// <summary>Saved where nothing refused it yet: a box on another, straight and askew, and one in the work bench.</summary>
    [Fact]
    public void Items_saved_inside_one_another_or_the_bench_are_moved_apart_once_and_stay_so()
    {
        var open = new Vector3(3.5f, 0, -2.5f);
        Vector3[] saved = [open, open + new Vector3(0, 0, -0.5f), open + new Vector3(-0.3f, 0, -0.6f), new(-7.16f, 0, -2.44f)];
        Game.Prepare(server =>
        {
            server.BuildHome(level: 3);
            foreach (var spot in saved)
                server.Own(CoolBox, LocatedInstance.At(spot, Quaternion.Identity));
        }).EnterCamp();

        var bench = Game.Scene.All<WorkBench>().Single().Object.FindAll<NavigationObstacle>();
        var feet = Standing.Select(item => item.Object.FindAll<NavigationObstacle>().Single()).ToList();
        Assert.Equal(saved.Length, feet.Count);
        // Compares each box with those after it in the list and with the bench, so that every pair
        // is checked once.
        Assert.All(feet.Index(), pair => Assert.DoesNotContain(
            feet.Skip(pair.Index + 1).Concat(bench), other => pair.Item.Overlaps(other, margin: 0)));
        var stands = Standing.Select(item => item.Object.Position).ToList();
        // A saved spot counts as left when no box stands exactly there any more.
        int moved = saved.Count(spot => !stands.Contains(spot));
        // The box in the bench has to move, and at least one of the three that overlap, which
        // makes two. At least one box must be left where it was.
        Assert.InRange(moved, 2, saved.Length - 1);
        // Each move is saved once. The calls are then cleared, so the check after the restart sees
        // only what that restart saved.
        Assert.Equal(moved, Game.Faults.Calls.Count(call => call.Is(Saving)));

        Game.Faults.Calls.Clear();
        Game.Restart();
        Assert.Equal(stands, Standing.Select(item => item.Object.Position));
        Assert.DoesNotContain(Game.Faults.Calls, call => call.Is(Saving));
    }

    /// <summary>Placement starts a step ahead of the view, which here is just beside a pole of the resource camp's tarp.</summary>
    [Fact]
    public void A_new_lamp_post_starts_clear_of_the_tarp_pole_beside_where_the_view_is()
    {
        const float Beside = 0.05f;
        OpenShop(server => server.BuildHome(level: 3).Own("OBJ_LAMP_POST"));
        var tarp = SiteManager.GetSite(SiteCategory.Resource)!.preset!.unlockTargets.Single(part => part.partsName == "Stick tarp")
            .SelectedItem!.Object.FindAll<NavigationObstacle>().ToList();
        var prop = tarp[0].Object;
        // The offset is given in the tarp's own space and turned with it to find the pole in the
        // camp.
        var pole = prop.Position + prop.Rotation.Apply(new Vector3(1.7f, 0, 0.8f));
        var look = MainController.OrbitCameraCurrentPosition - Avatar.Object.Position;
        // The view is at the avatar's position plus look, and placement starts one unit of z ahead
        // of it. Taking both off the target brings the start to 0.05 beside the pole.
        Avatar.NavigationAgent.Warp(pole + new Vector3(Beside, 0, 0) - Vector3.UnitZ - look);
        Game.RunFor(seconds: 3);
        Assert.True(Maths.FlatDistance(MainController.OrbitCameraCurrentPosition + Vector3.UnitZ, pole) < 2 * Beside);

        var lamp = StartPlacing("Lamp post button");
        Assert.False(lamp.IsRefused);
        Assert.True(Maths.FlatDistance(lamp.Object.Position, pole) < 1, $"The lamp post starts at {lamp.Object.Position}");

        // Its look, out to the tip of its arm, keeps clear of the tarp.
        var seen = lamp.Object.FindAll<MeshRenderer>().First(renderer => renderer.Object.Name == "Look").Bounds;
        // The middles of the four sides of the lamp post's bounds, put at height zero. The line
        // from the post to each of them must touch no foot of the tarp.
        Vector3[] reach = [new(seen.Min.X, 0, seen.Centre.Z), new(seen.Max.X, 0, seen.Centre.Z), new(seen.Centre.X, 0, seen.Min.Z),
            new(seen.Centre.X, 0, seen.Max.Z)];
        Assert.DoesNotContain(tarp, foot => reach.Any(tip => foot.Touches(lamp.Object.Position, tip, margin: 0)));
    }

    [Fact]
    public void A_part_built_over_a_placed_item_moves_it_aside_and_can_be_used()
    {
        Game.Prepare(server => server.BuildHome(level: 4, storesLevel: 60).Stock(50_000, 300, 300)).EnterCamp();
        // The jug has its position before it is built, so it can be read here and a box saved on
        // that very spot for the next session.
        var jug = Jug.Object.Position;
        Game.Quit().Prepare(server => server.Own("OBJ_COOL_BOX", LocatedInstance.At(jug, Quaternion.Identity))).EnterCamp();
        var box = Assert.Single(Standing);
        // As long as the jug is not built the box may stay there; only the level up has to move
        // it.
        Assert.True(Maths.FlatDistance(box.Object.Position, jug) < 0.1f);

        Player.OpenSiteList();
        Player.PressInRow("Home camp", "Level up button");
        Game.RunUntil(() => Jug.Object.Active && !SiteManager.GetSite(SiteCategory.Main)!.preset!.IsAnimating);
        Assert.True(Maths.FlatDistance(box.Object.Position, jug) > 0.5f);
        Player.Press("Close button");
        // Drinking shows that the jug can also be walked up to, not only that the box has left its
        // spot.
        Player.Use(ItemTags.WaterJug);
        Game.RunUntil(() => Avatar.CurrentState == ActionState.Drinking);
    }

    /// <summary>
    /// The new tent is built while the old one still stands over its work spot, so the avatar's way there ends on the ground
    /// beside it. A lamp post near the tent is judged against the tent's own work spot all the same, at the swap as at the next
    /// start, so where the swap leaves it is where it stands after a restart.
    /// </summary>
    [Theory]
    [InlineData(-1.14f, 1.71f)]
    [InlineData(-0.96f, 1.7f)]
    public void An_item_beside_a_tent_that_is_swapped_stands_where_the_swap_left_it_after_a_restart(float x, float z)
    {
        const int RidgeTent = 1;
        const float OffTheSpot = 0.01f;
        Game.Prepare(server => server
            .Build(Site.MainID, SitePresets.Home, level: 10, choice: RidgeTent)
            .Build(Site.ResourceID, SitePresets.Stores, level: 60)
            .Own("OBJ_LAMP_POST", LocatedInstance.At(new(x, 0, z), Quaternion.Identity))).EnterCamp();
        var home = SiteManager.GetSite(SiteCategory.Main)!.preset!;
        var tent = home.unlockTargets.Single(part => part.partsName == "Tent").items.Single(item => item.itemName == "Stalk tent");
        var (spot, designed) = (tent.workPosition.Position, tent.workPosition.LocalPosition);
        var wayEnds = spot;
        // Guards the premise of the test: if the way ended on the work spot itself, nothing would
        // stand over it and the swap would prove nothing.
        Assert.True(
            Util.IsValidPosition(ref wayEnds) && Maths.FlatDistance(wayEnds, spot) > OffTheSpot,
            $"Nothing stands over the stalk tent's work spot before the swap: the way to {spot} ends at {wayEnds}");

        Player.OpenSiteList();
        Player.PressInRow("Home camp", "Change button");
        Player.Choose("Stalk tent");
        Game.RunUntil(() => tent.Object.Active && !home.IsAnimating);
        // The swap must not leave the work spot shifted, or the lamp post would be judged against
        // another spot at the next start.
        Assert.Equal(designed, tent.workPosition.LocalPosition);
        // Compared in whole hundredths of a unit, so that tiny differences after saving and
        // loading do not count.
        var left = Vector3.Round(Assert.Single(Standing).Object.Position * 100);

        Game.Restart();
        Assert.Equal(left, Vector3.Round(Assert.Single(Standing).Object.Position * 100));
    }

    /// <summary>Every kind of item on every spot: which one lands where must not decide whether all stays within reach.</summary>
    public static TheoryData<int, int> CampsAndTurns()
    {
        TheoryData<int, int> cases = [];
        // Each of the two variants is paired with every turn from 0 up to the number of kinds less
        // one.
        foreach (int variant in new[] { 0, 2 })
        {
            for (int turn = 0; turn < Placeable.All.Count; turn++)
                cases.Add(variant, turn);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(CampsAndTurns))]
    public void Items_saved_on_the_fires_seats_and_work_spots_of_a_finished_camp_stand_aside_and_leave_each_within_reach(
        int variant, int turn)
    {
        Game.Prepare(server => server.BuildWholeCamp(variant)).EnterCamp();
        // The spots are read from the running camp, which is then quit so that items can be saved
        // on them before it is entered again.
        Vector3[] spots =
        [
            .. Game.Scene.All<FirePlaceController>().Select(fire => fire.Object.Position),
            .. Game.Scene.All<Item>().Select(item => item.reactPosition?.Position).OfType<Vector3>(),
            .. Game.Scene.All<SiteItem>().Select(item => item.workPosition.Position),
        ];
        Game.Quit().Prepare(server =>
        {
            // Kinds are dealt out in order, shifted by turn. With three kinds and turn 1, spots 0
            // to 3 get kinds 1, 2, 0 and 1; over all turns each spot meets each kind.
            foreach (var (index, spot) in spots.Index())
                server.Own(Placeable.All[(index + turn) % Placeable.All.Count].Id, LocatedInstance.At(spot, Quaternion.Identity));
        }).EnterCamp();

        Assert.Equal(spots.Length, Standing.Count);
        Tests.Content.SitePresetTests.AssertAllWithinReach(Game);

        // Where they were moved to is where they stand next time.
        var moved = Standing.Select(item => Vector3.Round(item.Object.Position * 100)).ToList();
        Game.Restart();
        Assert.Equal(moved, Standing.Select(item => Vector3.Round(item.Object.Position * 100)));
    }

    /// <summary>
    /// Over the ground round the start of a finished camp, a chair may stand wherever it keeps off the site parts and out of
    /// the ways of everything else, unless the avatar truly cannot walk up to its seat; how the ground slopes there is no reason.
    /// </summary>
    [Fact]
    public void A_chair_is_refused_on_open_ground_only_where_its_seat_cannot_be_walked_up_to()
    {
        const float Spacing = 0.5f, Reach = 10, OnTheGround = 0.01f, OnTheSeat = 0.02f;
        OpenShop(server => server.BuildWholeCamp().Own(Chair));
        var chair = StartPlacing("Folding chair button");
        var seat = chair.Object.FindAll<Item>().Single(item => item.reactPosition is not null);
        var marker = seat.reactPosition!;
        var ways = PlacementGround.WaysIn();
        var start = AvatarManager.StartSpot!.Value;
        // The trials cut a ground made for this test, with the chair standing at the spot under
        // trial.
        var ground = NavigationSurface.Instance!.NewGround();
        int land = NavigationSurface.AreaMask(Util.WalkableArea);
        var (walkable, accepted, needed) = (0, 0, 0);
        List<Vector3> refused = [];
        NavigationPath path = new();
        // Covers a square of 41 by 41 points round the start, half a unit apart.
        for (float x = -Reach; x <= Reach; x += Spacing)
        {
            for (float z = -Reach; z <= Reach; z += Spacing)
            {
                var spot = start + new Vector3(x, 0, z);
                // Skips points that are not walkable themselves, which shows when the nearest
                // walkable ground is more than a hundredth away.
                if (!NavigationSurface.TryFindNearest(spot, land, out var onGround) || Maths.FlatDistance(onGround, spot) > OnTheGround)
                    continue;

                walkable++;
                chair.MoveItem(onGround);
                bool isFree = PlacementGround.IsFree(chair, ways);
                accepted += isFree ? 1 : 0;

                // Where it keeps out of every other way, what decides is whether the avatar can walk right onto the seat with
                // the chair standing there.
                seat.reactPosition = null;
                // Without its marker the chair is judged only against everything else, not by its
                // own way in. The marker is put back at once, as the next spot needs it for the
                // full judgement.
                bool isClear = PlacementGround.IsFree(chair, ways);
                seat.reactPosition = marker;
                ground.CutAround(Game.Scene.All<NavigationObstacle>().Concat(chair.Object.FindAll<NavigationObstacle>()));
                // A path may be found that stops short, so its last corner must also lie within
                // 0.02 of the marker.
                bool isReached = ground.FindPath(start, marker.Position, land, path)
                    && Vector3.Distance(path.Corners[^1], marker.Position) < OnTheSeat;
                // Works in one direction only: a spot that is clear and reached must be accepted,
                // while one accepted beyond these does not fail the test.
                if (isClear && isReached)
                {
                    needed++;
                    if (!isFree)
                        refused.Add(onGround);
                }
            }
        }

        Assert.True(
            refused.Count == 0,
            $"{accepted} of {walkable} walkable spots are accepted, {needed} are needed; refused at {string.Join(", ", refused.Take(5))}");
    }

    /// <summary>The ground falls or rises by some centimetres over the length of a seat's way in, beside the camp.</summary>
    [Theory]
    [InlineData(-10, -7, 0)]
    [InlineData(-10, -7, 90)]
    [InlineData(-10, -7, 180)]
    [InlineData(-10, -7, 270)]
    [InlineData(6, -7, 45)]
    [InlineData(6, -7, 225)]
    [InlineData(7, 6, 135)]
    [InlineData(7, 6, 315)]
    public void A_chair_saved_on_a_gentle_slope_stands_where_it_was_saved_after_a_restart(float x, float z, float yaw)
    {
        const float WayIn = 1.8f, OnTheGround = 0.01f, Gentle = 0.02f, Steep = 0.2f;
        const int Directions = 8;
        Game.Prepare(_ => { }).EnterCamp();
        var spot = new Vector3(x, 0, z);
        // The point must be open ground. IsValidPosition also gives it the height of the ground
        // there, which the saved position then carries.
        Assert.True(Util.IsValidPosition(ref spot) && Maths.FlatDistance(spot, new(x, 0, z)) < OnTheGround, $"{spot} is not open ground");
        // Measures how much the height differs 1.8 units away in eight directions, 45 degrees
        // apart.
        var round = Enumerable.Range(0, Directions).Select(direction =>
        {
            var near = spot + Rotations.Yaw(360f * direction / Directions).Apply(Vector3.UnitZ * WayIn);
            Assert.True(Util.IsValidPosition(ref near));
            return Math.Abs(near.Y - spot.Y);
        }).ToList();
        // Guards the premise: the largest difference must be enough to count as a slope, yet still
        // a gentle one.
        Assert.InRange(round.Max(), Gentle, Steep);

        var saved = LocatedInstance.At(spot, Rotations.Yaw(yaw));
        Game.Quit().Prepare(server => server.Own(Chair, saved)).EnterCamp();
        Game.Restart();

        var chair = Assert.Single(Standing).Object;
        var stands = LocatedInstance.At(chair.Position, chair.Rotation);
        // Both sides are compared as records, so they are rounded in the same way.
        Assert.Equal((saved.Position, saved.Rotation), (stands.Position, stands.Rotation));
        // The stored record must be unchanged too, which shows that loading did not write another
        // place for the chair.
        Assert.Equal(Json.Write(saved), Assert.Single(Game.Server.Inventory).InstanceData);
    }

    /// <summary>
    /// A box is set out right at the edge of a chair's way in, so near that its record, written to four decimals, reads back a
    /// hair inside the chair's room; neither of them may move for that at the next start.
    /// </summary>
    [Fact]
    public void Items_placed_right_at_the_edge_of_a_seats_way_in_stay_where_they_were_placed()
    {
        const float Step = 0.01f, Beside = 1.2f, Hair = 0.000045f;
        const int Halvings = 24;
        var chairAt = new Vector3(-8, 0, 1);
        Game.Prepare(server => server.Own(Chair, LocatedInstance.At(chairAt, Quaternion.Identity))).EnterCamp();
        var chair = Assert.Single(Standing);
        Assert.Equal(chairAt, chair.Object.Position);

        var ways = PlacementGround.WaysIn();
        var seat = chair.Object.FindAll<Item>().Single(item => item.reactPosition is not null).Object;
        // Of the ways that belong to the chair's seat, the longest stretch is the one whose edge
        // is looked for.
        var stretch = ways.Where(way => way.Owner == seat).MaxBy(way => Vector3.Distance(way.From, way.To));
        var box = ObjectsManager.GetItemTemplateThroughItemID("OBJ_COOL_BOX")!.Create(GameManager.MovableObjectParent!);
        box.SetBlocking(false);
        // The level direction at right angles to the stretch: for a stretch along +z it is -x. The
        // search tries this side and the opposite one.
        var across = Vector3.Normalize(Vector3.Cross(stretch.To - stretch.From, Vector3.UnitY).Flat());
        float[] alongs = [0.5f, 0.4f, 0.6f, 0.3f, 0.7f, 0.2f, 0.8f];
        // Tries points from the middle of the stretch outwards and stops at the first one that
        // gives a place.
        var spot = alongs.Select(along => HairFromTheEdge(Vector3.Lerp(stretch.From, stretch.To, along))).FirstOrDefault(at => at.HasValue);
        Assert.True(spot.HasValue, $"The box finds no place right at the edge of the chair's way in, {stretch}");
        var boxAt = spot.Value;

        Game.Quit().Prepare(server => server.Own("OBJ_COOL_BOX", LocatedInstance.At(boxAt, Quaternion.Identity))).EnterCamp();
        Assert.Equal([chairAt, boxAt], Standing.Select(item => item.Object.Position), (a, b) => Vector3.Distance(a, b) < Step / 10);

        // Asking moves the trial box to the point, and it stays there. The look at its feet
        // further down relies on this.
        bool IsFreeAt(Vector3 at)
        {
            box.Object.Position = at;
            return PlacementGround.IsFree(box, ways);
        }

        // Slides the box up to the way until one step more takes the chair's room, finds the edge to a hair, and comes back
        // out by less than its record keeps.
        Vector3? HairFromTheEdge(Vector3 point)
        {
            foreach (var side in new[] { across, -across })
            {
                // Starts 1.2 units to the side of the way. If even that is not free, this side is
                // given up.
                var taken = point + side * Beside;
                if (!Util.IsValidPosition(ref taken) || !IsFreeAt(taken))
                    continue;

                for (int steps = (int)(Beside / Step); steps > 0 && IsFreeAt(taken); steps--)
                    taken -= side * Step;
                var feet = box.Object.FindAll<NavigationObstacle>();
                // Gives up if no refused spot was met, or if the box does not touch this stretch
                // there, since something else then caused the refusal.
                if (IsFreeAt(taken) || !feet.Any(foot => foot.Touches(stretch.From, stretch.To, stretch.Room)))
                    continue;

                var free = taken + side * Step;
                // The edge lies between a free point and a taken one, 0.01 apart. Each round keeps
                // one of each kind and halves the gap, and 24 rounds bring it below a millionth.
                for (int halving = 0; halving < Halvings; halving++)
                {
                    var middle = (free + taken) / 2;
                    (free, taken) = IsFreeAt(middle) ? (middle, taken) : (free, middle);
                }

                var held = LocatedInstance.At(taken, Quaternion.Identity).ReadPose().Position;
                // Records keep four decimals, so 0.000045 is less than half of their last step:
                // 1.200045 is written as 1.2000 and reads back as the held point.
                var placed = held + side * Hair;
                // Wanted is a point that is free itself while its record reads back as a taken
                // one. Only then does the restart put the tolerance to the test.
                if (!IsFreeAt(held) && IsFreeAt(placed) && LocatedInstance.At(placed, Quaternion.Identity).ReadPose().Position == held)
                    return placed;
            }

            return null;
        }
    }

    [Fact]
    public void Positions_and_turns_snap_with_halves_to_the_even_step()
    {
        var item = new SceneObject().Add(new Item { distanceMinUnit = 0.5f, rotationMinUnit = 20 });
        // In steps of 0.5 these are 0.5, 1.5 and -2.6, which round to 0, 2 and -3 and so give 0, 1
        // and -1.5.
        item.MoveItem(new(0.25f, 0.75f, -1.3f));
        // In steps of 20 this is -1.5, which rounds to -2, so -40 degrees, or 320.
        item.RotateItem(-30);
        Assert.Equal(new Vector3(0, 1, -1.5f), item.Object.Position);
        Assert.Equal(320, item.Object.Rotation.ToEuler().Y, tolerance: 0.01f);
    }

    /// <summary>
    /// Expects a placement under way with the item on a spot that is accepted, since that spot is
    /// where it is dragged back to and confirmed at the end.
    /// </summary>
    private void AssertRefusedAt(Item item, Vector3 spot)
    {
        var free = item.Object.Position;
        DragTo(item, spot);
        // A refused item still follows the drag and stays near the spot; the mark and the label
        // are what tell of the refusal.
        Assert.True(Maths.FlatDistance(item.Object.Position, spot) < 1, $"{item.Object.Position} is not near {spot}");
        Assert.True(item.refusedMark!.Active);
        Assert.True(Player.Sees(new LocalizedText("label_item_spot_taken")) && !Player.Sees(new LocalizedText("label_item_drag")));
        Player.Press("Confirm placement button");
        Assert.True(Player.Sees(new LocalizedText("msg_item_spot_taken")));

        Game.RunFor(seconds: 1);
        Assert.Equal(GameState.Locate, GameManager.State);

        // Grabbed by the far side of its ring: where the item stands near the foot of the screen, the panel lies over its middle.
        var far = new Vector3(0, 0.01f, 0.5f);
        // Both ends of the drag carry the same offset, so the item comes back to the spot it
        // started from.
        Player.Drag(Player.OnScreen(item.Object.Position + far), Player.OnScreen(free + far));
        Game.RunFor(seconds: 0.1f);
        Assert.False(item.refusedMark.Active);
        Assert.True(Player.Sees(new LocalizedText("label_item_drag")));
        EndPlacing();
    }

    /// <summary>
    /// Looked up anew on each use, so it gives the jug of the camp that is running, also after a
    /// quit and a new start.
    /// </summary>
    private static SiteItem Jug =>
        SiteManager.GetSite(SiteCategory.Main)!.preset!.unlockTargets.Single(part => part.partsName == "Water jug").items[0];

    /// <summary>
    /// Moves each finger in a straight line over the same frames, so several pairs make a pinch and
    /// one pair a drag.
    /// </summary>
    private void Swipe(params (Vector2 From, Vector2 To)[] fingers)
    {
        const int Frames = 10;
        // Frame 0 puts the fingers down, frames 1 to 10 move them by a tenth each, and frame 11
        // lifts them. The cap of 1 keeps the lift at the end point.
        for (int frame = 0; frame <= Frames + 1; frame++)
        {
            var phase = frame == 0 ? TouchPhase.Began : frame > Frames ? TouchPhase.Ended : TouchPhase.Moved;
            foreach (var (finger, (from, to)) in fingers.Index())
                Game.Scene.Input.SetTouch(finger, phase, Vector2.Lerp(from, to, Math.Min(1f * frame / Frames, 1)));
            Game.Step();
        }

        // Lets the view come to rest, so that positions read afterwards are final.
        Game.RunFor(seconds: 3);
    }
}
