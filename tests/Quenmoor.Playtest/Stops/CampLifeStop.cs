/*
 * Takes four pictures in one visit, moving the clock by hand between them. Each activity is
 * started through the player and waited for by its state, so the delay before a picture counts
 * from the real start and not from the click.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>A drink, a tune, a fire and a rest.</summary>
public sealed class CampLifeStop : Stop
{
    protected override void Play(TestGame game)
    {
        var player = game.Prepare(server => server.BuildHome(level: 70, storesLevel: 30).Stock(gold: 860, wood: 24, stone: 17))
            .EnterCamp().Player;
        SetHour(44);
        Frame(game, pitch: 14, yaw: 22, distance: 6);
        player.Use(ItemTags.WaterJug);
        game.RunUntil(() => GameManager.Avatar!.CurrentState == ActionState.Drinking);
        game.RunFor(seconds: 2.3f);
        Shoot("drink");

        // The drink has to end before the guitar is used, or the next wait would begin while the
        // avatar is still busy.
        game.RunUntil(() => GameManager.Avatar!.CurrentState == ActionState.Idle);
        SetHour(66);
        player.Use(ItemTags.Guitar);
        game.RunUntil(() => GameManager.State == GameState.GuitarPlay);
        game.RunFor(seconds: 3);
        Shoot("guitar");

        player.Press("Stop playing button");
        SetHour(92);
        player.LightTheFire(branches: 3);
        StandAt(Map.OnGround(0.2f, -1.8f), yaw: 150);
        Frame(game, pitch: 15, yaw: -4, distance: 8.5f);
        game.RunFor(seconds: 2);
        TidyUp(game);
        Shoot("campfire");

        SetHour(73);
        player.Use(ItemTags.Chair);
        game.RunUntil(() => GameManager.State == GameState.Rest);
        game.RunFor(seconds: 3);
        TidyUp(game);
        Shoot("rest");
    }
}
