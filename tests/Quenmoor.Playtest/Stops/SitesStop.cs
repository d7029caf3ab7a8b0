/*
 * Follows two sites from the list: the home camp changes to a new tent and is caught during the
 * building, then the forest gets its first preset and is caught shortly after the choice.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>A growing camp: the site list, a new tent chosen and built, and a first camp in the forest.</summary>
public sealed class SitesStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 10, storesLevel: 7).Stock(gold: 1800, wood: 34, stone: 26).EarnEP(2000)).EnterCamp();
        SetHour(48);
        game.Player.OpenSiteList();
        game.RunFor(seconds: 2);
        Shoot("site-list");

        game.Player.PressInRow("Home camp", "Change button");
        game.RunFor(seconds: 0.5f);
        Shoot("site-change");

        game.Player.Choose("Ridge tent");
        // The avatar's way to the work takes no fixed time, so the wait is for the hammering
        // itself, and 1.65 seconds are counted from there.
        game.RunUntil(() => GameManager.Avatar!.CurrentState == ActionState.HammeringWall);
        game.RunFor(seconds: 1.65f);
        Shoot("site-build");

        game.Player.Press("Close button");
        game.Player.PressInRow("Forest", "Change button");
        game.RunFor(seconds: 0.5f);
        Shoot("site-presets");

        game.Player.Choose("Hammock grove");
        game.RunFor(seconds: 0.8f);
        Shoot("site-firework");
    }
}
