namespace Quenmoor.Playtest.Stops;

/// <summary>A new player's first minute: the title, the choice of an avatar and a name, and the arrival in the camp.</summary>
public sealed class TitleStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.Load().RunFor(seconds: 1);
        Shoot("title");
        game.Player.Press("Play button");
        game.Player.Press("Skin 2");
        game.Player.Press("Avatar 2");
        game.RunFor(seconds: 0.5f);
        Shoot("avatar-choice");
        game.Player.Press("Avatar 6");
        game.RunFor(seconds: 2);
        Shoot("avatar-locked");
        game.Player.Press("Rename button");
        Shoot("avatar-name");
        game.Player.Press("Close button");
        game.Player.Press("Avatar 2");
        game.Player.Press("Confirm button");
        game.RunFor(seconds: 2);
        Shoot("arrival");
    }
}
