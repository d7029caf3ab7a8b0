namespace Quenmoor.Playtest.Stops;

/// <summary>A drink, a tune, a fire and a rest.</summary>
public sealed class CampLifeStop : Stop
{
    protected override void Play(TestGame game)
    {
        var player = game.Prepare(server => server.BuildHome(level: 70, storesLevel: 30).Stock(gold: 860, wood: 24, stone: 17)).EnterCamp().Player;
        SetHour(44);
        player.Use(ItemTags.WaterJug);
        player.TurnWheel(5);
        game.RunUntil(() => GameManager.Avatar!.CurrentState == ActionState.Drinking);
        player.LookAround();
        game.RunFor(seconds: 1.4f);
        Shoot("drink");

        game.RunUntil(() => GameManager.Avatar!.CurrentState == ActionState.Idle);
        SetHour(66);
        player.Use(ItemTags.Guitar);
        game.RunUntil(() => GameManager.State == GameState.GuitarPlay);
        game.RunFor(seconds: 3);
        Shoot("guitar");

        player.Press("Stop playing button");
        SetHour(92);
        player.LightTheFire(branches: 3);
        player.TurnWheel(-2);
        game.RunFor(seconds: 6);
        Shoot("campfire");

        SetHour(73);
        player.Use(ItemTags.Chair);
        game.RunUntil(() => GameManager.State == GameState.Rest);
        game.RunFor(seconds: 3);
        Shoot("rest");
    }
}
