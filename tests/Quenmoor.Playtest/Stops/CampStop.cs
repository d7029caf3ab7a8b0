/*
 * Lights the fires once, then changes only the hour between the first three pictures.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>The camp through a day and a shower.</summary>
public sealed class CampStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildWholeCamp().Stock(gold: 850, wood: 18, stone: 12)).EnterCamp();
        LightEveryFire(game);
        game.RunFor(seconds: 3);
        SetHour(48);
        Shoot("camp-day");
        SetHour(73);
        Shoot("camp-dusk");
        SetHour(95);
        Shoot("camp-night");

        // Returns to the hour of camp-day, so the rain picture can be compared with it directly.
        SetHour(48);
        StartShower(game);
        Shoot("camp-rain");
    }
}
