/*
 * Plays the garbage boost's advertisement through its button, then calls AdManager directly for
 * two more rewarded ones and the banner.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>The garbage boost's button and its advertisement, then the other posters and the banner.</summary>
public sealed class AdvertisementStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 20, storesLevel: 5)).EnterCamp();
        game.Player.CollectGarbage(pieces: 1);
        Shoot("garbage-boost");

        game.Player.Press("Garbage boost button");
        game.RunFor(seconds: 2);
        Shoot("advertisement");
        game.Player.Press("Quit advertisement button");

        // These names label the pictures only; nothing here chooses which advertisement is shown.
        foreach (string name in (string[])["advertisement-naps", "advertisement-cocoa"])
        {
            AdManager.LoadRewardedAd(forceReload: false);
            // Asks again until the call reports success, as an advertisement that was just
            // requested may not be ready to show yet.
            game.RunUntil(() => AdManager.ShowRewardedAd(onReward: null, onComplete: null, rewardName: "", onAdPaid: null));
            game.RunFor(seconds: 6);
            Shoot(name);
            game.Player.Press("Finish advertisement button");
        }

        AdManager.Instance!.LoadBannerAd();
        game.RunFor(seconds: 3);
        Shoot("advertisement-banner");
    }
}
