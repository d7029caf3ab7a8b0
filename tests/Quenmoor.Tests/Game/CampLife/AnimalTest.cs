namespace Quenmoor.Tests.Game;

/// <summary>A camp whose player has unlocked chosen animals.</summary>
public abstract class AnimalTest
{
    protected static Vector3 AvatarPosition => GameManager.Avatar!.Object.Position;

    protected static IEnumerable<string> Visitors => SummonController.SummonedAnimals.Select(animal => animal.animalName);

    protected static Species Named(string name) => Species.All.Single(species => species.Name == name);

    /// <summary>One of the unlocked animals comes by itself when the progress loads.</summary>
    protected static TestGame CampWith(params string[] unlocked) =>
        new TestGame().Prepare(server => server.Befriend(unlocked).SetBalance(CurrencyIds.Gold, 700)).EnterCamp();

    protected static void Unlock(TestGame game, int animals)
    {
        for (int i = 0; i < animals; i++)
        {
            SummonController.UnlockAnimal();
            game.Player.Press("Welcome button");
            game.RunFor(seconds: 0.5f);
        }
    }
}
