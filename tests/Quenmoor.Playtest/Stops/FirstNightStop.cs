namespace Quenmoor.Playtest.Stops;

/// <summary>A young camp by moonlight alone, with no fire and no lamp.</summary>
public sealed class FirstNightStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 3)).EnterCamp();
        SetHour(95);
        game.RunFor(seconds: 9);
        Shoot("first-night");
    }
}
