namespace Quenmoor.Playtest.Stops;

/// <summary>The mission window half-way through a day: one claimed, one to claim, the others under way.</summary>
public sealed class MissionsStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildHome(level: 20, storesLevel: 5)).EnterCamp();
        for (int photo = 0; photo < 3; photo++)
            EventMissionManager.TakePictureMission();
        EventMissionManager.BonfireMission();
        EventMissionManager.BonfireMission();
        EventMissionManager.GuitarMission();

        game.Player.Press("Mission button");
        game.Player.Press("Claim MI_DAILY_0");
        game.RunFor(seconds: 2);
        Shoot("missions");
    }
}
