/*
 * Opens the shop and gives the window a second before the first picture, then photographs the
 * supplies page straight after pressing its tab.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>Both pages of the shop window.</summary>
public sealed class ShopStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 20).SetBalance(CurrencyIds.Gem, 45).Befriend("Beagle")).EnterCamp();
        game.Player.Press("Shop button");
        game.RunFor(seconds: 1);
        Shoot("shop");

        game.Player.Press("Supplies tab");
        Shoot("shop-supplies");
    }
}
