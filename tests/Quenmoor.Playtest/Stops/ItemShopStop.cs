/*
 * Follows one folding chair from the shop list through its delivery to its placement, with a
 * picture at each stage.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>A chair is ordered, delivered, placed and sat on.</summary>
public sealed class ItemShopStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 20, storesLevel: 5).Stock(gold: 950, wood: 5, stone: 0).Own("OBJ_BIRD_HOUSE"))
            .EnterCamp();
        game.Player.Press("Item shop button");
        game.RunFor(seconds: 2);
        Shoot("item-shop");

        game.Player.Press("Folding chair button");
        game.RunFor(seconds: 4.6f);
        Shoot("item-delivery");

        // The Locate button becoming pressable marks the end of the delivery, so no fixed time is
        // needed here.
        game.RunUntil(() => game.Player.CanPress("Locate button"));
        game.RunFor(seconds: 1);
        Shoot("item-result");

        game.Player.Press("Locate button");
        game.RunFor(seconds: 2);
        // Drags from the middle of the screen, 60 across and 30 along the other axis, to show the
        // chair being moved.
        game.Player.Drag(game.Player.ScreenCentre, game.Player.ScreenCentre + new Vector2(60, 30));
        Shoot("placement");
    }
}
