using static Quenmoor.Content.Sites.SitePresets;

namespace Quenmoor.Playtest.Stops;

/// <summary>Every preset at its top level in its place, by day and with its fires and lamps alight.</summary>
public sealed class FinishedSitesStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.SetBalance(CurrencyIds.Wood, 120).SetBalance(CurrencyIds.Stone, 85));
        game.Prepare(server => server.SaveFinishedCamp(choice: 0, HammockGrove, Surf, PicnicDeck, CamperVan)).EnterCamp();
        Visit(game, "home", Map.Main);
        Visit(game, "resource", Map.Resource);
        Visit(game, "grove", Map.Forest);
        Visit(game, "surf", Map.Beach);
        Visit(game, "picnic", Map.SeaDeck);
        Visit(game, "van", Map.InlandDeck);

        game.Quit().Prepare(server => server.SaveFinishedCamp(choice: 1, OakHouse, Cove, GlampingDome)).EnterCamp();
        Visit(game, "home-changed", Map.Main);
        Visit(game, "tree-house", Map.Forest);
        Visit(game, "cove", Map.Beach);
        Visit(game, "glamping", Map.SeaDeck);
    }

    private void Visit(TestGame game, string name, Slot slot)
    {
        var avatar = GameManager.Avatar!;
        var spot = slot.Centre + slot.Rotation.Apply(Vector3.UnitZ) * (slot == Map.Main ? 0 : 1);
        Util.IsValidPosition(ref spot);
        avatar.NavigationAgent.Warp(spot);
        avatar.Object.Rotation = slot.Rotation;
        MainController.SetCameraTransform(new SceneObject { LocalRotation = Rotations.Euler(22, slot.Yaw + 172, 0) });
        game.Scene.All<FirePlaceController>().ForEach(fire => fire.SetFire(fire.maxPhase, isImmediately: true));

        foreach (var (time, hour) in new[] { ("day", 48), ("night", 95) })
        {
            SetHour(hour);
            game.RunFor(seconds: 9);
            Shoot($"site-{name}-{time}");
        }
    }
}
