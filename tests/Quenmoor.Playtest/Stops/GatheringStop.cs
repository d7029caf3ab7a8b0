namespace Quenmoor.Playtest.Stops;

/// <summary>Picking up a branch, and handing a full bag to the drone.</summary>
public sealed class GatheringStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 20, storesLevel: 5)).EnterCamp();
        SetHour(45);
        game.RunFor(seconds: 12);

        var branch = game.Scene.All<Resource>()
            .Where(piece => piece is { category: ResourceCategory.Branch, IsPickable: true })
            .MinBy(piece => piece.Object.Position.Z)!.Object;
        var field = branch.Parent;

        // Coming from the land's side, the avatar faces the camera as it stoops.
        game.Player.WalkTo(branch.Position + new Vector3(1.5f, 0, 2.5f));
        Frame(game, pitch: 18, yaw: -8, distance: 6.5f);
        game.Player.ClickOn(branch);
        game.RunUntil(() => branch.Parent != field);
        game.RunFor(seconds: 0.3f);
        Shoot("pick-up");

        game.RunFor(seconds: 2);
        game.Player.CollectGarbage(pieces: 10);
        StandAt(Map.OnGround(0.5f, -3), yaw: 160);
        Frame(game, pitch: 12, yaw: -8, distance: 7);
        game.Player.Press("Garbage button");
        game.RunFor(seconds: 2.7f);
        Shoot("garbage-drone");
    }
}
