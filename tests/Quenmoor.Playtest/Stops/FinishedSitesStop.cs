/*
 * Visits ten sites and shoots each by day and by night, twenty pictures in all. A slot holds one
 * preset at a time, so the alternatives for the forest, the beach and the inland deck need a
 * second game with another variant.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>Every preset at its top level in its place, by day and with its fires and lamps alight.</summary>
public sealed class FinishedSitesStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildWholeCamp().Stock(gold: 24_000, wood: 120, stone: 85)).EnterCamp();
        Visit(game, "home", Map.Main, standing: new(0, 0, 1));
        Visit(game, "resource", Map.Resource, standing: new(0, 0, 1.5f));
        Visit(game, "tree-house", Map.Forest, standing: new(1.8f, 0, 2), height: 2);
        Visit(game, "surf", Map.Beach, standing: new(0.2f, 0, 1.4f), height: 1.5f);
        Visit(game, "glamping", Map.SeaDeck, standing: new(-0.9f, 0, 2.8f));
        Visit(game, "van", Map.InlandDeck, standing: new(0.9f, 0, 2.4f));

        game.Quit().Prepare(server => server.BuildWholeCamp(variant: 1)).EnterCamp();
        Visit(game, "home-changed", Map.Main, standing: new(0, 0, 1));
        Visit(game, "grove", Map.Forest, standing: new(0.6f, 0, 2), height: 1.6f);
        Visit(game, "cove", Map.Beach, standing: new(0.2f, 0, 1.4f), height: 1.5f);
        Visit(game, "picnic", Map.InlandDeck, standing: new(0.2f, 0, 2.6f));
    }

    private void Visit(TestGame game, string name, Slot slot, Vector3 standing, float height = 1.2f)
    {
        // The standing place is given in the slot's own directions and turned with it, so the same
        // numbers suit a slot facing any way.
        StandAt(slot.Centre + slot.Rotation.Apply(standing), slot.Yaw);
        // Finds the site by exact position; Single throws if none or more than one stands at the
        // slot's centre.
        var site = game.Scene.All<Site>().Single(site => site.Object.Position == slot.Centre);
        MainController.SetCameraTargetOffset(site.Object.Add(new Offset { position = Vector3.UnitY * height }));
        // The camera's yaw is 8 degrees short of a half turn from the slot's, for a slightly
        // slanted view.
        Frame(game, pitch: 17, yaw: slot.Yaw + 172, distance: slot == Map.Main ? 10.5f : 10);
        foreach (var (time, hour) in new[] { ("day", 48), ("night", 95) })
        {
            SetHour(hour);
            // Fires are lit again for each hour, and then get 3 seconds before the picture.
            LightEveryFire(game);
            game.RunFor(seconds: 3);
            ClearTheView(game);
            Shoot($"site-{name}-{time}");
        }
    }
}
