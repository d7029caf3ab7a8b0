namespace Quenmoor.Playtest.Stops;

/// <summary>One of every item, set out round the avatar at nightfall.</summary>
public sealed class PlacedItemsStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server =>
        {
            server.BuildHome(level: 3);
            foreach (var (index, item) in Placeable.All.Index())
                server.Own(item.Id, LocatedInstance.At(Places.Polar(3, 45 * index + 60), Quaternion.Identity));
        }).EnterCamp();
        LightEveryFire(game);
        SetHour(95);
        Frame(game, pitch: 24, yaw: -8, distance: 9.5f);
        ClearTheView(game);
        Shoot("placed-items");
    }
}
