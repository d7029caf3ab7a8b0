/*
 * Gives the player one of each placeable before the camp is entered, then frames them round the
 * avatar.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>One of every item, set out round the avatar at nightfall.</summary>
public sealed class PlacedItemsStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server =>
        {
            server.BuildHome(level: 3);
            // Bearings go 60, 105, 150 and so on, round a centre at z -6.5 where the avatar
            // stands; a ninth item would land on the first.
            foreach (var (index, item) in Placeable.All.Index())
                server.Own(item.Id, LocatedInstance.At(Places.Polar(2.6, 45 * index + 60).Moved(z: -6.5), Quaternion.Identity));
        }).EnterCamp();
        StandAt(Map.OnGround(0, -6.5f), yaw: 180);
        LightEveryFire(game);
        SetHour(95);
        Frame(game, pitch: 24, yaw: -8, distance: 9.5f);
        ClearTheView(game);
        Shoot("placed-items");
    }
}
