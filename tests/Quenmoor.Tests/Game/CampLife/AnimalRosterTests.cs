/*
 * Checks which animals come to the camp: how points unlock them, how the roster is saved, and how
 * visits, food and the limit on visitors work. SummonController keeps the animals present,
 * AnimalManager the unlocked ones, and the server's ANIMAL entry what survives a restart, so tests
 * compare these with each other. A newly unlocked animal holds the game in a close-up until it is
 * welcomed, which is why unlocks are followed by the button or the back key.
 */
namespace Quenmoor.Tests.Game;

public class AnimalRosterTests : AnimalTest
{
    [Fact]
    public void Enough_points_unlock_the_next_animal_in_a_close_up_and_it_visits_again_next_time()
    {
        using var game = new TestGame().Prepare(server => server.SetBalance(CurrencyIds.EP, 11)).EnterCamp();
        int hookRuns = 0;
        SummonController.tutorialEvent = () => hookRuns++;
        Assert.Empty(Visitors);

        // The points are already enough on entering, yet nobody comes until they are checked.
        PointManager.CheckEP();
        var beagle = Assert.Single(SummonController.SummonedAnimals);
        // The animal starts invisible under an effect and has faded in fully by the close-up 3.2
        // seconds later.
        Assert.Equal(0, beagle.animalRenderer.Material.Opacity);
        Assert.NotNull(beagle.Object.Find<ParticleEffect>());
        game.RunFor(seconds: 3.2f);

        // The hook has to run once and then be cleared, or later unlocks would run it again.
        Assert.Equal((GameState.SummonAnimal, 1, null), (GameManager.State, hookRuns, SummonController.tutorialEvent));
        Assert.True(game.Player.Sees("Beagle"));
        Assert.InRange(Vector3.Distance(Camera.Main!.Object.Position, beagle.RendererCenter), 4, 6.5f);
        Assert.Equal(1, beagle.animalRenderer.Material.Opacity);
        Assert.Null(beagle.Object.Find<ParticleEffect>());
        Assert.StartsWith(
            """{"Animals":[{"AnimalID":"ANIMAL_BEAGLE","isUnlocked":true,"Likeability":0,"category":0},"""
            + """{"AnimalID":"ANIMAL_TABBY_CAT","isUnlocked":false,"Likeability":0,"category":1},""",
            game.Server.Entries["ANIMAL"]);

        // The back key welcomes it, as the banner's button does.
        game.Player.PressKey(Key.Escape);
        game.RunFor(seconds: 2);
        Assert.Equal((GameState.Main, true, true), (GameManager.State, MainController.IsUIActivated, MainController.IsCameraPanning));
        Assert.InRange(Maths.FlatDistance(MainController.OrbitCameraCurrentPosition, AvatarPosition), 0, 0.5f);

        game.Restart();
        // The same points are checked again after the restart and must not unlock a second animal;
        // the beagle is there as a returning visitor.
        PointManager.CheckEP();
        Assert.Equal(["Beagle"], Visitors);
    }

    [Fact]
    public void Every_animal_of_the_roster_comes_in_its_turn_once_its_EP_are_passed()
    {
        using var game = TestGame.InCamp();

        Assert.Equal(Species.All.Select(species => species.ComesAfterEP), PointManager.EPAnimalUnlockPoint);
        for (int i = 0; i < Species.All.Count; i++)
        {
            // Tops the points up to exactly the threshold, where nothing may unlock yet. The
            // single point added afterwards must bring the animal, so the rule is more than the
            // threshold and not at least.
            PointManager.AddEPoint((int)(PointManager.EPAnimalUnlockPoint[i] - PointManager.EPoint));
            PointManager.CheckEP();
            Assert.Equal(i, AnimalManager.CurrentUnlockedAnimalCount);

            PointManager.AddEPoint(1);
            PointManager.CheckEP();
            game.Player.Press("Welcome button");
            game.RunFor(seconds: 0.5f);
            Assert.Equal(
                Species.All.Take(i + 1).Select(species => species.Id),
                AnimalManager.AnimalList!.Animals.Where(animal => animal.isUnlocked).Select(animal => animal.AnimalID));
        }
    }

    [Fact]
    public void Animals_that_a_save_does_not_know_unlock_after_those_it_does()
    {
        // The dodo is unlocked but not in the roster, and the goat has no isUnlocked, which reads
        // as false.
        const string Saved = """{"Animals":[{"AnimalID":"ANIMAL_DODO","isUnlocked":true},{"AnimalID":"ANIMAL_GOAT","category":3}]}""";
        using var game = new TestGame().Prepare(server => server.Save("ANIMAL", Saved)).EnterCamp();

        Unlock(game, animals: 2);

        Assert.Equal(["Goat", "Beagle"], Visitors);
        // The unknown dodo is kept, so the list is one longer than the roster, and the three
        // unlocked are dodo, goat and beagle.
        Assert.Equal((Species.All.Count + 1, 3), (AnimalManager.AnimalList!.Animals.Count, AnimalManager.CurrentUnlockedAnimalCount));
    }

    [Fact]
    public void An_unlock_that_could_not_be_saved_is_saved_with_the_next()
    {
        using var game = TestGame.InCamp();
        // The fault lasts only for this block, so the first unlock stays in memory while its save
        // fails.
        using (game.Faults.Fail("ANIMAL"))
            Unlock(game, animals: 1);
        Assert.DoesNotContain("ANIMAL", game.Server.Entries);

        Unlock(game, animals: 1);

        // A count of 2 shows that the second save carried the first unlock too.
        Assert.Equal(2, Json.Read<AnimalList>(game.Server.Entries["ANIMAL"]).Count);
    }

    [Fact]
    public void Unlocked_animals_drop_in_by_themselves_but_never_twice_at_once()
    {
        using var game = CampWith("Hen", "Fox", "Duck");
        game.FrameRate = 20;
        Assert.Single(Visitors);

        // The first wait was drawn at the start; the rest are cut short.
        SummonController.Instance!.minCheckSummonTime = SummonController.Instance.maxCheckSummonTime = 1;
        game.RunUntil(() => Visitors.Count() == 3, seconds: 400);
        // With waits of one second, the extra 30 seconds give many chances for a double visit.
        game.RunFor(seconds: 30);

        // Sorted because the order of arrival is left to chance.
        Assert.Equal(["Duck", "Fox", "Hen"], Visitors.Order());
    }

    [Fact]
    public void Food_is_paid_for_once_and_calls_an_animal_only_when_paid()
    {
        using var game = CampWith("Beagle");
        var beagle = SummonController.SummonedAnimals[0];
        List<bool> answers = [];
        Assert.Equal([AnimalFoodCategory.Dog], Enum.GetValues<AnimalFoodCategory>().Where(SummonController.CanFeedAnimal));

        // CampWith gives 700 gold, so 900 is refused and must leave no pin behind.
        SummonController.FeedAnimal(AnimalFoodCategory.Dog, price: 900, answers.Add);
        game.RunUntil(() => answers.Count == 1);
        Assert.Null(beagle.Object.Find<PinHeartController>());

        // The two calls come without a frame between them. The second is dropped without an
        // answer, though 400 gold would still pay for it: one true is heard and 700 - 300 = 400
        // remains.
        SummonController.FeedAnimal(AnimalFoodCategory.Dog, price: 300, answers.Add);
        SummonController.FeedAnimal(AnimalFoodCategory.Dog, price: 300, answers.Add);
        game.RunFor(seconds: 1);

        Assert.Equal([false, true], answers);
        Assert.Equal(400, game.Server.Balance(CurrencyIds.Gold));
        Assert.NotNull(beagle.Object.Find<PinHeartController>());
        Assert.Equal(["Beagle"], Visitors);
    }

    [Fact]
    public void A_fifth_visitor_sends_the_oldest_away_and_petting_cannot_keep_it()
    {
        using var game = TestGame.InCamp();
        Unlock(game, animals: 4);
        var oldest = SummonController.SummonedAnimals[0];
        // Feeding and petting give the oldest animal a pin and a reason to stay, both of which the
        // dismissal must override.
        SummonController.FeedAnimal(AnimalFoodCategory.Dog);
        game.RunUntil(() => oldest.CurrentState == AnimalState.ChaseStay);
        oldest.TouchAnimal();
        Assert.True(SummonController.IsMaxAnimalSummoned);

        SummonController.UnlockAnimal();

        // The oldest leaves the list at once, while its object lives on until the fade is over.
        Assert.Equal(["Tabby Cat", "Hen", "Rabbit", "Duck"], Visitors);
        Assert.Null(oldest.Object.Find<PinHeartController>());
        // Touches it again at each poll, so that no moment of the departure lets petting call it
        // back.
        game.RunUntil(() =>
        {
            oldest.TouchAnimal();
            Assert.Contains(oldest.CurrentState, new[] { AnimalState.Unsummon, AnimalState.UnsummonDestroy });
            return oldest.IsDestroyed;
        });
        Assert.Equal(0, oldest.animalRenderer.Material.Opacity);
    }
}
