/*
 * Saves one unlocked animal for each kind of food, feeds all the kinds to summon them, and places
 * the animals round the avatar. Once all have settled, it clicks the dog's heart pin and shoots
 * the petting.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>Four fed animals gather round the avatar, and one is petted.</summary>
public sealed class AnimalPettingStop : Stop
{
    private static readonly Vector3 Meeting = Map.OnGround(0, -6);

    /// <summary>By food, the side from which each comes, so that none is hidden behind the avatar.</summary>
    private static readonly float[] Bearings = [95, -88, -45, 28];

    protected override void Play(TestGame game)
    {
        // DistinctBy keeps the first species met for each food, so the saved list has one animal
        // per category.
        var firstOfEachFood = Species.All.DistinctBy(species => species.Food)
            .Select(species => new AnimalSerialize { AnimalID = species.Id, isUnlocked = true, category = species.Food });
        game.Prepare(server => server.Save(AnimalManager.SaveKey, Json.Write(new AnimalList { Animals = [.. firstOfEachFood] })))
            .Prepare(server => server.BuildHome(level: 20, storesLevel: 5))
            .EnterCamp();
        foreach (var food in Enum.GetValues<AnimalFoodCategory>())
            SummonController.FeedAnimal(food);
        game.Player.WalkTo(Meeting);
        foreach (var animal in SummonController.SummonedAnimals)
        {
            // The food's enum number is the index into Bearings, so a new category needs a bearing
            // too. Each animal lands 3 units from the avatar, the dog and the others on their own
            // sides.
            var side = Rotations.Yaw(Bearings[(int)animal.foodCategory]).Apply(Vector3.UnitZ);
            animal.Object.Get<NavigationAgent>()!.Warp(GameManager.Avatar!.Object.Position + 3 * side);
        }

        game.Player.TurnWheel(notches: 6);
        game.Step();
        // Shooting waits for the last animal to settle, since they need not all arrive together.
        game.RunUntil(() => SummonController.SummonedAnimals.TrueForAll(animal => animal.CurrentState == AnimalState.ChaseStay));
        game.RunFor(seconds: 2);

        var dog = SummonController.SummonedAnimals.Single(animal => animal.foodCategory == AnimalFoodCategory.Dog);
        game.Player.ClickOn(dog.Object.Find<PinHeartController>()!.Object);
        game.RunFor(seconds: 1.7f);
        TidyUp(game);
        Shoot("animal-petting");
    }
}
