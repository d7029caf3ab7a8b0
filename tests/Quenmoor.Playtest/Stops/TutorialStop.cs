/*
 * Plays through the tutorial in order, stopping at chosen steps; PlayTutorial carries the player
 * up to a step, and its dialogue is read before the picture.
 */
namespace Quenmoor.Playtest.Stops;

/// <summary>A new player's first minutes: the welcome, the marker, and gathering in the rain.</summary>
public sealed class TutorialStop : Stop
{
    protected override void Play(TestGame game)
    {
        game.EnterTutorial();
        // Waiting for the hint to become active avoids guessing how long the dialogue takes.
        game.RunUntil(() => MainController.DialogueUI!.tapHint.ActiveInHierarchy);
        Shoot("tutorial-dialogue");

        game.Player.ReadDialogue();
        game.RunFor(seconds: 1);
        Shoot("tutorial-quest");

        game.Player.PlayTutorial(until: TutorialSteps.GatherForTarp);
        game.Player.ReadDialogue();
        game.RunFor(seconds: 9);
        Shoot("tutorial-rain");

        game.Player.PlayTutorial(until: TutorialSteps.BuildTarp);
        game.Player.ReadDialogue();
        game.Player.OpenSiteList();
        game.RunFor(seconds: 1);
        Shoot("tutorial-build");
    }
}
