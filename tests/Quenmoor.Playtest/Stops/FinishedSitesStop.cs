namespace Quenmoor.Playtest.Stops;

/// <summary>Every preset at its top level in its place, by day and with its fires and lamps alight.</summary>
public sealed class FinishedSitesStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildWholeCamp().Stock(gold: 24_000, wood: 120, stone: 85)).EnterCamp();
        Visit(game, "home", Map.Main);
        Visit(game, "resource", Map.Resource);
        Visit(game, "tree-house", Map.Forest);
        Visit(game, "surf", Map.Beach);
        Visit(game, "glamping", Map.SeaDeck);
        Visit(game, "van", Map.InlandDeck);

        game.Quit().Prepare(server => server.BuildWholeCamp(variant: 1)).EnterCamp();
        Visit(game, "home-changed", Map.Main);
        Visit(game, "grove", Map.Forest);
        Visit(game, "cove", Map.Beach);
        Visit(game, "picnic", Map.InlandDeck);
    }

    private void Visit(TestGame game, string name, Slot slot)
    {
        var avatar = GameManager.Avatar!;
        var spot = slot.Centre + slot.Rotation.Apply(Vector3.UnitZ) * (slot == Map.Main ? 0 : 1);
        Util.IsValidPosition(ref spot);
        avatar.NavigationAgent.Warp(spot);
        avatar.Object.Rotation = slot.Rotation;
        MainController.SetCameraTransform(new SceneObject { LocalRotation = Rotations.Euler(22, slot.Yaw + 172, 0) });
        MainController.SetCameraZooming(true, cameraDistance: 10.5f);
        game.Scene.All<FirePlaceController>().ForEach(fire => fire.SetFire(fire.maxPhase, isImmediately: true));

        foreach (var (time, hour) in new[] { ("day", 48), ("night", 95) })
        {
            SetHour(hour);
            game.RunFor(seconds: 9);
            Shoot($"site-{name}-{time}");
        }
    }
}
