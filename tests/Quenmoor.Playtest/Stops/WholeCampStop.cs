namespace Quenmoor.Playtest.Stops;

/// <summary>Every site at its top level, from above the sea.</summary>
public sealed class WholeCampStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildWholeCamp()).EnterCamp();
        SetHour(48);
        AimAt(game, new(2, 0, -7));
        Frame(game, pitch: 30, yaw: 0, distance: 36);
        ClearTheView(game);
        Shoot("whole-camp");
    }
}
