namespace Quenmoor.Playtest.Stops;

/// <summary>Four fed animals gather round the avatar, and one is petted.</summary>
public sealed class AnimalPettingStop : Stop
{
    protected override void Play(TestGame game)
    {
        var firstOfEachFood = Species.All.DistinctBy(species => species.Food)
            .Select(species => new AnimalSerialize { AnimalID = species.Id, isUnlocked = true, category = species.Food });
        game.Prepare(server => server.Save(AnimalManager.SaveKey, Json.Write(new AnimalList { Animals = [.. firstOfEachFood] })))
            .EnterCamp();
        foreach (var food in Enum.GetValues<AnimalFoodCategory>())
            SummonController.FeedAnimal(food);
        game.Player.TurnWheel(notches: 4);
        game.RunUntil(() => SummonController.SummonedAnimals.TrueForAll(animal => animal.CurrentState == AnimalState.ChaseStay));
        game.RunFor(seconds: 2);

        var dog = SummonController.SummonedAnimals.Single(animal => animal.foodCategory == AnimalFoodCategory.Dog);
        game.Player.ClickOn(dog.Object.Find<PinHeartController>()!.Object);
        game.RunFor(seconds: 1.4f);
        Shoot("animal-petting");
    }
}
