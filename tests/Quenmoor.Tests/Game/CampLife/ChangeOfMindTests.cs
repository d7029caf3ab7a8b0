namespace Quenmoor.Tests.Game.CampLife;

/// <summary>A player in a hurry taps one thing and then another: the avatar sees to the second alone.</summary>
public sealed class ChangeOfMindTests
{
    /// <summary>What a busy computer draws.</summary>
    private const int FrameRate = 15;

    /// <summary>How long a hand holds the button down in a click.</summary>
    private const float ClickHold = 0.1f;

    /// <summary>How long a player may take to tap what they saw.</summary>
    private const float AimingSeconds = 2;

    /// <summary>Taps so quick that the second begins within a double click of the first.</summary>
    private const float QuickTaps = 0.2f;

    /// <summary>Longer than any walk across the camp and what follows it.</summary>
    private const float Afterwards = 10;

    public enum Thing
    {
        Branch,
        Stone,
        Garbage,
        Seat,
        Jug,
        Heart,
    }

    /// <summary>The first thing, the second, the seconds between the taps, and the seed.</summary>
    public static TheoryData<Thing, Thing, float, int> TimedCases => new()
    {
        { Thing.Stone, Thing.Stone, 0.6f, 1 },
        { Thing.Stone, Thing.Stone, 0.6f, 2 },
        { Thing.Stone, Thing.Stone, 0.6f, 3 },
        { Thing.Stone, Thing.Stone, 0.6f, 4 },
        { Thing.Branch, Thing.Garbage, 0.3f, 1 },
        { Thing.Garbage, Thing.Stone, 1.2f, 2 },
        { Thing.Stone, Thing.Branch, 2, 1 },
        { Thing.Stone, Thing.Branch, 2, 2 },
        { Thing.Branch, Thing.Stone, 2, 3 },
        { Thing.Garbage, Thing.Garbage, 2, 4 },
        { Thing.Stone, Thing.Seat, 0.6f, 1 },
        { Thing.Seat, Thing.Branch, 0.6f, 2 },
        { Thing.Jug, Thing.Garbage, 0.3f, 3 },
        { Thing.Garbage, Thing.Jug, 1.2f, 4 },
        { Thing.Stone, Thing.Heart, 0.3f, 1 },
        { Thing.Garbage, Thing.Heart, 0.3f, 2 },
        { Thing.Heart, Thing.Stone, 0.6f, 2 },
        { Thing.Stone, Thing.Stone, QuickTaps, 1 },
        { Thing.Stone, Thing.Stone, QuickTaps, 2 },
        { Thing.Branch, Thing.Garbage, QuickTaps, 3 },
        { Thing.Garbage, Thing.Seat, QuickTaps, 4 },
        { Thing.Stone, Thing.Jug, QuickTaps, 1 },
        { Thing.Garbage, Thing.Heart, QuickTaps, 3 },
    };

    private static AvatarController Avatar => GameManager.Avatar!;

    [Theory]
    [MemberData(nameof(TimedCases))]
    public void The_second_of_two_taps_is_what_the_avatar_goes_to_and_does(Thing first, Thing second, float seconds, int seed)
    {
        using var camp = new Camp(seed);
        camp.Game.Player.PauseAfterClick = Math.Min(Camp.PauseAfterClick, seconds - ClickHold);
        camp.Tap(first);
        camp.Game.RunFor(seconds - ClickHold - camp.Game.Player.PauseAfterClick);
        camp.Tap(second);
        camp.Game.RunFor(Afterwards);

        camp.AssertTheSecondWasSeenTo();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_slow_click_takes_what_was_under_the_pointer_as_it_went_down_though_the_view_follows_the_avatar(int seed)
    {
        const float SlowClick = 0.3f;
        using var camp = new Camp(seed);
        camp.Tap(Thing.Garbage);
        camp.Game.RunUntil(() => Avatar.CurrentState == ActionState.Run, seconds: 1);
        camp.Game.Player.ClickHold = SlowClick;
        camp.Tap(Thing.Stone);
        camp.Game.RunFor(Afterwards);

        camp.AssertTheSecondWasSeenTo();
    }

    [Theory]
    [InlineData(Thing.Stone, Thing.Garbage, 1)]
    [InlineData(Thing.Branch, Thing.Seat, 1)]
    [InlineData(Thing.Stone, Thing.Jug, 2)]
    [InlineData(Thing.Garbage, Thing.Heart, 2)]
    [InlineData(Thing.Stone, Thing.Stone, 4)]
    public void A_tap_while_the_avatar_picks_a_piece_up_is_taken_once_the_piece_is_put_away(Thing first, Thing second, int seed)
    {
        using var camp = new Camp(seed);
        camp.Tap(first);
        camp.Game.RunUntil(() => Avatar.CurrentState == ActionState.PickUp, seconds: Afterwards);
        camp.Tap(second);
        Assert.Equal(ActionState.PickUp, Avatar.CurrentState);
        camp.Game.RunFor(Afterwards);

        camp.AssertTheSecondWasSeenTo(andTheFirst: true);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(8, true)]
    [InlineData(6, false)]
    public void A_piece_whose_pin_hid_as_the_avatar_ran_off_is_fetched_if_it_is_tapped_soon_after(int seed, bool isSoon)
    {
        using var camp = new Camp(seed);
        var pieces = camp.Game.Scene.All<Collectable>().Where(piece => piece.IsPickable).ToList();
        var far = pieces.MaxBy(piece => Vector3.Distance(piece.Object.Position, Avatar.Object.Position))!;
        var opposite = pieces.MaxBy(piece => Vector3.Distance(piece.Object.Position, far.Object.Position))!;

        camp.Game.Player.ClickOn(opposite.Object);
        camp.Game.RunUntil(() => !far.IsPickable, seconds: Afterwards);
        double hidAt = camp.Game.Seconds;
        camp.Game.Player.ClickOn(far.Object);
        Assert.Equal(isSoon, camp.Game.Seconds - hidAt < AimingSeconds);
        camp.Game.RunFor(Afterwards);

        Assert.Equal(isSoon, far.IsDestroyed);
    }

    /// <summary>A camp with a seat, a jug, a fed deer at the avatar's heels and pieces lying about, played slowly.</summary>
    private sealed class Camp : IDisposable
    {
        private readonly HashSet<SceneObject> seenTo = [];
        private readonly List<(Thing Thing, SceneObject Choice)> tapped = [];
        private bool wasFirstSeenToBeforeTheSecondTap;

        public Camp(int seed)
        {
            Game = new TestGame(options => options with { Seed = seed })
                .Prepare(server => server.BuildHome(level: 8).Befriend("Deer"))
                .EnterCamp();
            Game.FrameRate = FrameRate;
            Game.Player.ClickHold = ClickHold;
            SummonController.FeedAnimal(AnimalFoodCategory.Rabbit);
            Game.RunUntil(
                () => Deer.CurrentState == AnimalState.ChaseStay && Pieces<Garbage>().Count() >= 2
                    && Pieces<Resource>(ResourceCategory.Branch).Count() >= 2 && Pieces<Resource>(ResourceCategory.Stone).Count() >= 2,
                seconds: 60);
            Game.Stepped += () =>
            {
                if (Avatar.CurrentState == ActionState.Drinking)
                    seenTo.UnionWith(Tagged(ItemTags.WaterJug));
                if (GameManager.State == GameState.Rest)
                    seenTo.UnionWith(Tagged(ItemTags.Chair));
            };
        }

        /// <summary>What the scripted player waits after every click.</summary>
        public static float PauseAfterClick => 0.2f;

        public TestGame Game { get; }

        private static AnimalController Deer => SummonController.SummonedAnimals.Single();

        public void Dispose() => Game.Dispose();

        /// <summary>
        /// Clicks the nearest thing of that kind a few steps off, or, after a first click, the thing farthest off; a piece must show its
        /// pin when it is chosen.
        /// </summary>
        public void Tap(Thing thing)
        {
            const float AFewSteps = 2;
            var here = Avatar.Object.Position;
            float Distance(SceneObject other) => Vector3.Distance(other.Position, here);
            var first = tapped.Count > 0 ? tapped[0].Choice : null;
            var choice = thing switch
            {
                Thing.Branch => Piece(Pieces<Resource>(ResourceCategory.Branch)),
                Thing.Stone => Piece(Pieces<Resource>(ResourceCategory.Stone)),
                Thing.Garbage => Piece(Pieces<Garbage>()),
                Thing.Seat => Tagged(ItemTags.Chair).MinBy(Distance)!,
                Thing.Jug => Tagged(ItemTags.WaterJug).MinBy(Distance)!,
                _ => Deer.Object.Find<PinHeartController>()!.Object,
            };

            tapped.Add((thing, choice));
            Game.Player.ClickOn(choice);

            // A pick-up under way is never cut short.
            if (first is not null)
                wasFirstSeenToBeforeTheSecondTap = WasSeenTo(tapped[0]) || Avatar.CurrentState == ActionState.PickUp;

            SceneObject Piece(IEnumerable<SceneObject> pieces)
            {
                var others = pieces.Where(piece => piece != first).ToList();
                var inSight = others.Where(Game.Player.CanSee).DefaultIfEmpty(others[0]).ToList();
                return first is null
                    ? inSight.Where(piece => Distance(piece) > AFewSteps).DefaultIfEmpty(inSight[0]).MinBy(Distance)!
                    : inSight.MaxBy(Distance)!;
            }
        }

        /// <summary>The second thing was seen to; the first only if asked, or if it was over before the second tap.</summary>
        public void AssertTheSecondWasSeenTo(bool andTheFirst = false)
        {
            var (first, second) = (tapped[0], tapped[1]);
            Assert.True(WasSeenTo(second), $"The {second.Thing} was not seen to.");

            // A heart pin is seen to at once, whatever comes after.
            if (first.Thing != Thing.Heart)
                Assert.Equal(andTheFirst || wasFirstSeenToBeforeTheSecondTap, WasSeenTo(first));
        }

        /// <summary>A piece or a heart pin is gone once it is seen to.</summary>
        private bool WasSeenTo((Thing Thing, SceneObject Choice) tap) => seenTo.Contains(tap.Choice) || tap.Choice.IsDestroyed;

        private IEnumerable<SceneObject> Pieces<T>(ResourceCategory? kind = null) where T : Collectable => Game.Scene.All<T>()
            .Where(piece => piece.IsPickable && (kind is null || (piece as Resource)?.category == kind))
            .Select(piece => piece.Object);

        private IEnumerable<SceneObject> Tagged(string tag) =>
            Game.Scene.All<Item>().Where(item => item.Object.Tag == tag).Select(item => item.Object);
    }
}
