/*
 * Raises the connection error over the bars and photographs it 0.6 seconds later, then switches on
 * the busy indicator after a further second, so each picture has its own short wait.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>The bars with a notice over them, and the busy indicator.</summary>
public sealed class NoticesStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 40).SetBalance(CurrencyIds.Gold, 12_340).SetBalance(CurrencyIds.FP, 1_005))
            .EnterCamp();
        CloudManager.ShowNoInternetConnectionError();
        game.RunFor(seconds: 0.6f);
        Shoot("notice");

        game.RunFor(seconds: 1);
        MainController.Indicator!.Active = true;
        game.RunFor(seconds: 0.3f);
        Shoot("busy");
    }
}
