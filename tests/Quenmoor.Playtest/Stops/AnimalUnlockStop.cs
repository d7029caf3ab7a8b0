/*
 * Collects ten pieces of garbage, stands and frames the avatar, then hands the bag in and waits
 * for the summoning state before timing the picture.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>The first bag of garbage earns the first animal.</summary>
public sealed class AnimalUnlockStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 3, storesLevel: 5)).EnterCamp();
        game.Player.CollectGarbage(pieces: 10);
        StandAt(Vector3.Zero, yaw: 180);
        Frame(game, pitch: 20, yaw: 0, distance: 10);
        game.Player.Press("Garbage button");
        game.RunUntil(() => GameManager.State == GameState.SummonAnimal);
        game.RunFor(seconds: 2.4f);
        Shoot("animal-unlock");
    }
}
