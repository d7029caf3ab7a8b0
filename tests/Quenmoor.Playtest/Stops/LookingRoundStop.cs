namespace Quenmoor.Playtest.Stops;

/// <summary>
/// The camera turned full circle round the avatar, zoomed out, at each place where it spends its time; then close by the garland,
/// where a newcomer lands after changing avatar on the deck.
/// </summary>
public sealed class LookingRoundStop : Stop
{
    private const int Turns = 12;
    private const float Pitch = 15;

    protected override void Play(TestGame game)
    {
        game.Prepare(server => server.BuildWholeCamp()).EnterCamp();
        SetHour(48);
        LookRound(game, "main", Map.Main.Centre + new Vector3(0, 0, -1.5f));
        LookRound(game, "resource", Map.Resource.Centre + new Vector3(1.5f, 0, -1.5f));
        LookRound(game, "beach", Map.Beach.Centre + new Vector3(2, 0, 2));
        LookRound(game, "deck", Map.SeaDeck.Centre + new Vector3(-1.5f, 0, 2));

        // The bars have hidden themselves meanwhile; the first click only brings them back.
        Canvas.Current!.Alpha = 1;
        game.Player.Click(game.Player.ScreenCentre);
        game.Player.Press("Profile button");
        game.Player.Press("Avatar 2");
        game.Player.Press("Confirm button");
        for (float yaw = 120; yaw <= 240; yaw += 30)
        {
            Frame(game, Pitch, yaw, distance: 6);
            ClearTheView(game);
            Shoot($"round-garland-{yaw:000}");
        }
    }

    private void LookRound(TestGame game, string place, Vector3 spot)
    {
        StandAt(spot, yaw: 180);
        MainController.SetCameraToAvatar();
        foreach (float distance in new[] { 30f, 80f })
        {
            for (int turn = 0; turn < Turns; turn++)
            {
                float yaw = 360f * turn / Turns;
                Frame(game, Pitch, yaw, distance);
                ClearTheView(game);
                Shoot($"round-{place}-{distance:0}-{yaw:000}");
            }
        }
    }
}
