namespace Quenmoor.Playtest.Stops;

/// <summary>One of every item, set out round the avatar at nightfall.</summary>
public sealed class PlacedItemsStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server =>
        {
            foreach (var (index, item) in Placeable.All.Index())
                server.Own(item.Id, LocatedInstance.At(Places.Polar(3, 45 * index + 60), Quaternion.Identity));
        }).EnterCamp();
        game.Scene.All<FirePlaceController>().ToList().ForEach(fire => fire.SetFire(3, isImmediately: true));
        SetHour(95);
        game.RunFor(seconds: 2);
        Shoot("placed-items");
    }
}
