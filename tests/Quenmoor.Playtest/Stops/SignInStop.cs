namespace Quenmoor.Playtest.Stops;

/// <summary>The two ways in which a start can fail.</summary>
public sealed class SignInStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.HasGameAccount = false;
        game.Faults.Fail(nameof(ISaveService.LoadAllAsync));
        game.Start().RunFor(seconds: 1);
        Shoot("sign-in-alert");
        game.Player.Press("Guest button");
        game.RunFor(seconds: 1);
        Shoot("load-failed");
    }
}
