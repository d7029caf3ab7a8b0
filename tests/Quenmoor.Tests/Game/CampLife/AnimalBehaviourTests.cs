/*
 * Watches how visiting animals move, answer calls and react to touch, mostly in a camp from
 * CampWith with one known animal. Tests start a chase by feeding or by ActivateChase, then run the
 * game until CurrentState reaches the expected state. ChaseStay means that the animal has arrived
 * and waits by the avatar, so most checks of distance follow it. The last test needs no camp and
 * measures the animation clips themselves.
 */
namespace Quenmoor.Tests.Game;

public class AnimalBehaviourTests : AnimalTest
{
    [Fact]
    public void Every_animal_keeps_to_its_element_and_shows_all_its_idles_and_gaits()
    {
        using var game = TestGame.InCamp();
        game.FrameRate = 20;
        // Raised before unlocking, since with a lower limit each further visitor would send the
        // oldest away and the list would never hold the whole roster.
        SummonController.Instance!.maxAnimals = Species.All.Count;
        Unlock(game, Species.All.Count);
        var animals = SummonController.SummonedAnimals;
        HashSet<(string Animal, string Clip)> shown = [];

        // The assertions sit inside the condition so that they hold at each poll and not just at
        // the end. The run stops when each animal has shown four different clips; the set drops
        // repeats, so ten species would need 40 entries.
        game.RunUntil(
            () =>
            {
                foreach (var animal in animals)
                {
                    var place = animal.Object.Position;
                    Assert.Equal(animal.liveEnv == AnimalLive.Sea, Map.Height(place.X, place.Z) < Map.SeaLevel);
                    // Swimmers are measured against the water's surface and not the ground below
                    // it, which the line above uses to tell sea from land.
                    Assert.Equal(Map.SurfaceHeight(place.X, place.Z), place.Y, tolerance: 0.25);
                    shown.Add((animal.animalName, animal.Object.Get<Animator>()!.Playing.Name));
                }

                return shown.Count == 4 * Species.All.Count;
            },
            seconds: 900);

        Assert.Equal(
            ["Duck", "Seal", "Turtle"], animals.Where(animal => animal.liveEnv == AnimalLive.Sea).Select(animal => animal.animalName));
    }

    [Fact]
    public void A_fed_animal_follows_the_avatar_with_one_heart_pin_until_the_pin_is_tapped()
    {
        using var game = CampWith("Deer");
        var deer = SummonController.SummonedAnimals[0];
        SummonController.FeedAnimal(AnimalFoodCategory.Rabbit);
        // Fed twice on purpose: the second meal must not add a second pin.
        SummonController.FeedAnimal(AnimalFoodCategory.Rabbit);
        var pin = Assert.Single(deer.Object.FindAll<PinHeartController>()).Object;

        game.RunUntil(() => deer.CurrentState == AnimalState.ChaseStay);
        game.Player.WalkTo(Map.OnGround(0, -9));
        game.RunUntil(() => deer.CurrentState == AnimalState.ChaseStay);
        // The lower bound keeps the deer from standing inside the avatar, the upper one shows that
        // it really followed.
        Assert.InRange(Maths.FlatDistance(deer.Object.Position, AvatarPosition), 1, 2 * deer.heartPinDistance);

        foreach (bool isShown in new[] { false, true })
        {
            MainController.PinVisible(isShown);
            game.Step();
            Assert.Equal(isShown, pin.Active);
        }

        // Remembered to show that a tap on the pin is not also taken as an order to walk there.
        var stood = AvatarPosition;
        game.Player.ClickOn(pin);
        Assert.Equal((AnimalState.Touch, true), (deer.CurrentState, pin.IsDestroyed));
        Assert.True(deer.Object.Find<ParticleEffect>()!.Count > 0);
        game.RunFor(seconds: 4);
        Assert.Equal((AnimalState.Idle, stood), (deer.CurrentState, AvatarPosition));
        Assert.Null(deer.Object.Find<ParticleEffect>());
    }

    [Fact]
    public void A_tapped_animal_is_glad_and_the_camera_follows_it_but_only_in_free_play()
    {
        using var game = CampWith("Beagle");
        var beagle = SummonController.SummonedAnimals[0];
        // Calls the animal over without food, and so without a pin that could catch the click
        // meant for the animal.
        beagle.ActivateChase(null);
        game.RunUntil(() => beagle.CurrentState == AnimalState.ChaseStay);

        GameManager.SetGameState(GameState.Garbage);
        // The same click is made in both states, so the game state alone decides whether the
        // animal responds.
        game.Player.ClickOn(beagle.Object);
        Assert.Equal(AnimalState.ChaseStay, beagle.CurrentState);

        GameManager.RestoreGameState(GameState.Main);
        game.Player.ClickOn(beagle.Object);
        game.RunFor(seconds: 0.3f);
        Assert.Equal(AnimalMoves.Petted, beagle.Object.Get<Animator>()!.Playing.Name);
        Assert.Contains(game.Scene.All<AudioSource>(), source => source.IsPlaying && source.Clip == SoundBank.Beagle);
        game.RunUntil(() => beagle.CurrentState == AnimalState.Idle, seconds: 2.5f);
        Assert.InRange(Maths.FlatDistance(MainController.OrbitCameraCurrentPosition, beagle.Object.Position), 0, 0.3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_call_is_answered_once_though_the_animal_is_petted_before_it_or_on_the_way(bool isPettedFirst)
    {
        using var game = CampWith("Hen");
        var hen = SummonController.SummonedAnimals[0];
        // Far enough away that the call is still unanswered when the touch comes.
        hen.Object.Get<NavigationAgent>()!.Warp(Map.Forest.Centre);
        int arrivals = 0;

        if (isPettedFirst)
            hen.TouchAnimal();
        hen.ActivateChase(() => arrivals++);
        if (!isPettedFirst)
            hen.TouchAnimal();
        game.RunUntil(() => hen.CurrentState == AnimalState.ChaseStay, seconds: 15);
        // Walking off makes the hen arrive a second time, which must not run the callback again.
        game.Player.WalkTo(Map.OnGround(0, -9));
        game.RunUntil(() => hen.CurrentState == AnimalState.ChaseStay);

        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void Animals_that_come_from_one_spot_do_not_end_up_inside_each_other()
    {
        using var game = TestGame.InCamp();
        Unlock(game, animals: 4);
        var animals = SummonController.SummonedAnimals;
        foreach (var animal in animals)
        {
            animal.Object.Get<NavigationAgent>()!.Warp(Map.Beach.Centre);
            animal.ActivateChase(null);
        }

        game.RunFor(seconds: 12);

        Assert.All(animals, animal => Assert.Equal(AnimalState.ChaseStay, animal.CurrentState));
        // Each pair is measured in both directions, so four animals give 12 gaps; the minimum is
        // the same either way.
        var gaps = from a in animals from b in animals where a != b select Maths.FlatDistance(a.Object.Position, b.Object.Position);
        // Below 0.5 two animals would overlap; above 3 they would not have gathered at all.
        Assert.InRange(gaps.Min(), 0.5f, 3);
    }

    [Fact]
    public void A_fed_swimmer_waits_calmly_at_the_shore_nearest_to_the_avatar()
    {
        using var game = CampWith("Seal");
        var seal = SummonController.SummonedAnimals[0];

        SummonController.FeedAnimal(AnimalFoodCategory.Cat);
        game.RunFor(seconds: 8);

        // The shore is the point of the water area nearest to the avatar, found here independently
        // of the seal's own path.
        NavigationSurface.TryFindNearest(AvatarPosition, NavigationSurface.AreaMask("Water"), out var shore);
        Assert.InRange(Maths.FlatDistance(seal.Object.Position, shore), 0, seal.heartPinDistance);
        Assert.Contains(seal.Object.Get<Animator>()!.Playing.Name, new[] { AnimalMoves.Resting, AnimalMoves.Pottering });
    }

    [Fact]
    public void Planted_feet_do_not_slide_at_the_speed_of_either_gait()
    {
        // The templates' prototypes are enough here, so no camp is entered.
        using var game = TestGame.OnTitle();
        var walkers = AnimalManager.Instance!.animalTemplates.Select(template => template.Prototype)
            .Where(animal => animal.liveEnv == AnimalLive.Land);
        foreach (var (animal, gait) in walkers.SelectMany(animal => animal.movementStates, (animal, gait) => (animal, gait)))
        {
            const int Samples = 100;
            var animator = animal.Object.Get<Animator>()!;
            // The check relies on the renderer's last part being a foot.
            var foot = animal.animalRenderer.GetPart(animal.animalRenderer.PartCount - 1).Joint;
            float step = animator.ClipLength(gait.animationBool) / Samples;
            // Samples the foot's path over one clip as if the body were walking. The clip plays on
            // the spot, so the distance walked is added by hand: at a speed of 1.2, half a second
            // adds 0.6, and a planted foot must have moved back by the same 0.6 in the pose.
            var track = Enumerable.Range(0, Samples).Select(i =>
            {
                animator.ShowPose(gait.animationBool, i * step);
                return foot.Position + Vector3.UnitZ * gait.moveSpeed * i * step;
            }).ToList();

            // Keeps neighbouring samples where the foot is on the ground at both ends; a foot in
            // the air is free to move.
            var slips = track.Zip(track.Skip(1)).Where(pair => pair.First.Y + pair.Second.Y < 1e-6f)
                .Select(pair => pair.Second - pair.First).ToList();
            // The count is needed because TrueForAll is true for an empty list: a foot that never
            // touched the ground would pass. At least 11 of the 99 pairs must be planted.
            bool holds = slips.Count > Samples / 10 && slips.TrueForAll(slip => slip.Length() < 1e-3f);
            Assert.True(holds, $"{animal.animalName}, {gait.animationBool}");
        }
    }
}
