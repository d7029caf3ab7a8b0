/*
 * Presses the buy button of one gem pack from the shop and photographs what has appeared a second
 * later, without confirming anything.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>The store asks before it sells a pack.</summary>
public sealed class StoreSheetStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 20, storesLevel: 5)).EnterCamp();
        game.Player.Press("Shop button");
        game.Player.Press($"Buy {IAPManager.IAP_Gem_300_ID}");
        game.RunFor(seconds: 1);
        Shoot("store-sheet");
    }
}
