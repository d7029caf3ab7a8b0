namespace Quenmoor.Playtest.Stops;

/// <summary>A young camp with no fire and no lamp, by the light of the moon and the fireflies.</summary>
public sealed class FirstNightStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 3)).EnterCamp();
        SetHour(95);
        game.RunFor(seconds: 17);
        game.Player.Stir();
        Shoot("first-night");
    }
}
