/*
 * Orders a bird house from the item shop and takes one picture during the hammering and one 2
 * seconds later.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>A bird house is hammered together at the work bench.</summary>
public sealed class CraftingStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 20, storesLevel: 12).Stock(gold: 240, wood: 15, stone: 5)).EnterCamp();
        game.Player.Press("Item shop button");
        game.Player.Press("Bird house button");
        // Delays count from the first hammering, however long the avatar takes to begin.
        game.RunUntil(() => GameManager.Avatar!.CurrentState == ActionState.Hammering);
        game.RunFor(seconds: 1.15f);
        Shoot("crafting");

        game.RunFor(seconds: 2);
        Shoot("crafting-result");
    }
}
