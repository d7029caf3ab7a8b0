/*
 * Checks that the sites can be paid for, reached and used. The price tests read presets straight
 * from their templates and compare them with what the resource camp can hold; the others enter a
 * fully built camp and use navigation, clicks and the camera. AssertAllWithinReach and
 * AssertAffordable hold the shared rules, and the walking and using tests run once for each camp
 * variant.
 */
using static Quenmoor.Content.Sites.SitePresets;

namespace Quenmoor.Tests.Content;

/// <summary>Checks over the real presets, tables and map.</summary>
public sealed class SitePresetTests
{
    public static TheoryData<int> Variants => [0, 1, 2, 3];

    /// <summary>
    /// For each template the levels from the one after its starting level up to its top are priced,
    /// then the alternative items of its parts, then the preset itself unless it is already owned.
    /// </summary>
    [Fact]
    public void Every_preset_can_be_paid_for_from_its_first_level_to_its_top()
    {
        using var game = new TestGame().Load();
        // Sites other than the resource camp are measured against the stores at their highest
        // level.
        int topResourceLevel = SitePreset.TopLevelOf(Stores.ID);
        Assert.All(CreateTemplates(), template =>
        {
            var preset = template.Create(game.Scene.Root);
            bool isResource = preset.category == SiteCategory.Resource;

            // The stores go on after their last part; every other site ends with its last part.
            int top = preset.TopLevel, lastPart = preset.unlockTargets.Max(part => part.items[0].unlockLV);
            Assert.True(isResource ? top > lastPart : top == lastPart, $"{preset.sitePresetID} ends at {top}, its last part at {lastPart}");
            // The first item of a part is the one that its level builds. ToDictionary throws if
            // two parts share a level, so a level can build one part at most; levels without a
            // part fall back on GetCosts.
            var builds = preset.unlockTargets.ToDictionary(part => part.items[0].unlockLV, part => part.items[0].costs);
            for (int level = preset.siteLV + 1; level <= top; level++)
            {
                // The resource camp must pay for its next level out of what it can hold now.
                AssertAffordable(builds.GetValueOrDefault(level) ?? preset.GetCosts(level), isResource ? level - 1 : topResourceLevel);
                // The resource camp must give no points at any level, and every other site must
                // give some at each.
                Assert.Equal(!isResource, preset.GetFPoint(level) > 0);
            }

            // Items after the first are alternatives for the same part, and have to unlock at a
            // level that the site can reach.
            Assert.All(preset.unlockTargets.SelectMany(part => part.items.Skip(1)), item =>
            {
                Assert.InRange(item.unlockLV, 1, top);
                AssertAffordable(item.costs, topResourceLevel);
            });
            if (!preset.isPurchased)
                AssertAffordable(preset.costs, topResourceLevel);
        });
    }

    [Fact]
    public void The_tutorials_builds_cost_what_it_has_the_player_gather()
    {
        // Both sites are built alone, without a game, since only their tables are read.
        SitePreset home = Home.Build().Get<SitePreset>()!, stores = Stores.Build().Get<SitePreset>()!;
        SiteItemParent?[] parts = [home.TutorialChair, home.TutorialBonfire, stores.TutorialStickTarp, home.TutorialStalkTent];

        Assert.Equal(
            ["Chair at 1: 5 Wood", "Bonfire at 2: 5 Stone", "Stick tarp at 1: 5 Wood 5 Stone", "Tent at 3: 5 Wood 5 Stone"],
            parts.Select(part => $"{part!.partsName} at {part.items[0].unlockLV}: {Price(part.items[0])}"));
        // Starting at level 0 makes the builds at level 1 above the first ones of each site.
        Assert.Equal((0, 0), (home.siteLV, stores.siteLV));

        static string Price(SiteItem item) => string.Join(' ', item.costs.Select(cost => $"{cost.amount} {cost.category}"));
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Every_work_position_and_usable_item_can_be_walked_to(int variant)
    {
        using var game = new TestGame().Prepare(server => server.BuildWholeCamp(variant)).EnterCamp();
        // Guards the reach check, which would pass without complaint over sites that are absent.
        Assert.Equal(6, game.Scene.All<SitePreset>().Count);
        AssertAllWithinReach(game);
    }

    /// <summary>Every work position, every item's marker and every fire can be walked to from where the avatar stands.</summary>
    internal static void AssertAllWithinReach(TestGame game)
    {
        // The avatar works from the nearest ground it can reach, but steps onto an item's marker exactly; a fire is fed from nearby.
        const float WorkSlack = 0.25f, MarkerSlack = 0.03f, FireSlack = 1.5f;
        var presets = game.Scene.All<SitePreset>();
        // Takes the items of every part, chosen or not, because a player may switch to any of
        // them.
        var work = presets.SelectMany(preset => preset.unlockTargets).SelectMany(part => part.items).Select(item => item.workPosition);
        // Items without a marker have a null reactPosition, which OfType leaves out.
        var markers = game.Scene.All<Item>().Select(item => item.reactPosition).OfType<SceneObject>();
        var fires = game.Scene.All<FirePlaceController>().Select(fire => fire.Object);
        // All failures are collected before asserting, so one run names every place that cannot be
        // reached.
        string[] unreachable = [.. Unreachable(work, WorkSlack), .. Unreachable(markers, MarkerSlack), .. Unreachable(fires, FireSlack)];
        Assert.True(unreachable.Length == 0, string.Join('\n', unreachable));
    }

    /// <summary>A wire a step from the lens would draw as a dark bar across the picture.</summary>
    [Theory]
    [InlineData(6, 150, 1)]
    [InlineData(6, 210, 1)]
    [InlineData(13, 0, 0)]
    [InlineData(13, 160, 0)]
    public void The_garland_fades_as_the_lens_comes_near_its_wire(float distance, float yaw, float fade)
    {
        using var game = new TestGame().Prepare(server => server.BuildWholeCamp()).EnterCamp();
        var garland = game.Scene.Root.Find("Bunting")!.Find<MeshRenderer>()!;
        var camera = game.Scene.Root.Find<OrbitCameraController>()!;
        // The camera is turned directly, and the controller is then told to take up that rotation
        // before it gets a distance.
        Camera.Main!.Object.Rotation = Rotations.Euler(15, yaw, 0);
        camera.SetCurrentRotation();
        camera.SetTargetDistance(distance);
        // The comparison below is exact, so the fade must have run its full course to 0 or 1 by
        // now.
        game.RunFor(seconds: 3);

        Assert.Equal(fade, garland.Fade);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Every_chair_can_be_sat_on_and_every_fire_fed(int variant)
    {
        // The stock holds wood only, for feeding the fires.
        using var game = new TestGame().Prepare(server => server.BuildWholeCamp(variant).Stock(gold: 0, wood: 10, stone: 0)).EnterCamp();
        var avatar = GameManager.Avatar!;
        foreach (var chair in game.Scene.All<Item>().FindAll(item => item.Object.Tag == ItemTags.Chair))
        {
            StandBefore(chair.Object);
            game.Player.ClickOn(chair.Object);
            game.RunUntil(() => GameManager.State == GameState.Rest, what: $"a seat on {chair.Object}");
            // Reaching the rest state is not enough: the avatar must also sit within 0.02 of the
            // item's marker.
            Assert.InRange(Vector3.Distance(avatar.Object.Position, chair.reactPosition!.Position), 0, 0.02f);
            game.RunFor(seconds: 1.5f);
            game.Player.Press("Stand up button");
            // The next chair starts with a warp, so the avatar has to finish standing up first.
            game.RunUntil(() => avatar.CurrentState == ActionState.Idle);
        }

        foreach (var fire in game.Scene.All<FirePlaceController>().ToList())
        {
            StandBefore(fire.Object);
            game.Player.ClickOn(fire.Object);
            game.Player.Press("Add fuel button");
            Assert.True(fire.FuelRatio > 0, $"{fire.Object} took no branch.");
        }

        // Puts the avatar 1.5 in front of the thing, on the side it faces. The spot goes by
        // reference, so the validity check can adjust it before the warp.
        void StandBefore(SceneObject thing)
        {
            var spot = thing.Position + thing.Forward * 1.5f;
            Util.IsValidPosition(ref spot);
            avatar.NavigationAgent.Warp(spot);
            game.RunFor(seconds: 2);
        }
    }

    /// <summary>
    /// Yields a line for each place without a complete path from the avatar, or whose nearest
    /// walkable ground is farther off than the slack. With ground 0.3 away, a work position fails
    /// at 0.25 while a fire passes at 1.5.
    /// </summary>
    private static IEnumerable<string> Unreachable(IEnumerable<SceneObject> places, float slack)
    {
        int land = NavigationSurface.AreaMask("Walkable");
        var path = new NavigationPath();
        foreach (var place in places)
        {
            NavigationSurface.TryFindNearest(place.Position, land, out var ground);
            NavigationSurface.FindPath(GameManager.Avatar!.Object.Position, ground, land, path);
            if (path.Status != PathStatus.Complete || Vector3.Distance(ground, place.Position) > slack)
                yield return $"{place}: {path.Status} path to {Vector3.Distance(ground, place.Position):F2} m from it";
        }
    }

    /// <summary>
    /// A price must exist, cost something and name each category once. Only wood and stone have a
    /// ceiling, five times the level plus five: at level 0 that is 5, just enough for the
    /// tutorial's tarp at 5 wood and 5 stone.
    /// </summary>
    private static void AssertAffordable(List<SiteItemCost>? price, int resourceLevel)
    {
        Assert.NotNull(price);
        Assert.Contains(price, cost => cost.amount > 0);
        Assert.Distinct(price.Select(cost => cost.category));
        Assert.All(price.Where(cost => cost.IsWood || cost.IsStone), cost => Assert.InRange(cost.amount, 0, resourceLevel * 5 + 5));
    }
}
