/*
 * Tests spoken lines, timed notices and the skip button of the dialogue box. Play starts a script
 * whose end callback records its name in ended, Tap clicks the box, and Spoken tells what stands
 * in it. Time moves only as the game is run, so the number of letters shown after a given time
 * measures the typing speed.
 */
namespace Quenmoor.Tests.Game.Screens;

public sealed class DialogueTests : IDisposable
{
    private const string LongLine = "Welcome to the camp by the sea, where the days are long and the nights are full of stars.";

    private readonly TestGame game = TestGame.InCamp();
    /// <summary>
    /// Holds the names of finished scripts, so an empty list means that the script is still waiting
    /// or was cut off.
    /// </summary>
    private readonly List<string> ended = [];

    private static DialogueUI Dialogue => MainController.DialogueUI!;

    /// <summary>
    /// Text left in a closed box does not count, so an empty result also tells that the box is
    /// shut.
    /// </summary>
    private static string Spoken => Dialogue.dialogueBox.Active ? Dialogue.dialogueText.PlainText : "";

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_line_types_at_one_pace_at_any_frame_rate_and_waits_for_a_tap(int frameRate)
    {
        game.FrameRate = frameRate;
        Play(Say(LongLine));
        Assert.Equal("W", Spoken);

        game.RunFor(seconds: 1);
        // The first letter shows at once and about 33 follow each second, at 20 frames a second as
        // at 240. The 89 letters thus need under three seconds, and the five below leave the line
        // waiting for a tap.
        Assert.InRange(Spoken.Length, 33, 35);
        game.RunFor(seconds: 5);
        Assert.Equal(LongLine, Spoken);
        Assert.Empty(ended);

        Tap();
        Assert.Equal(["Script"], ended);
        Assert.Equal("", Spoken);
    }

    [Fact]
    public void A_tap_either_hurries_a_line_or_finishes_it_but_never_both()
    {
        Play(Say("Hi"), Say(LongLine));
        game.RunFor(seconds: 0.5f);

        Tap();
        game.RunFor(seconds: 0.3f);
        // The tap that finished "Hi" must not also hurry the next line, which would then show far
        // more. The second tap does hurry it: at the normal pace 0.7 seconds more would not
        // complete 89 letters.
        Assert.InRange(Spoken.Length, 15, 18);

        Tap();
        game.RunFor(seconds: 0.7f);
        Assert.Equal(LongLine, Spoken);
        Assert.Empty(ended);
    }

    [Fact]
    public void Notices_and_pauses_run_by_themselves_and_the_end_may_start_the_next_script()
    {
        // The pause is given in seconds as text. The null entry ends the script, so "Unsaid" is
        // not reached and the end callback starts "Next".
        DialogueLine[] lines = [new(DialogueLineIndex.Pause, "2.5"), new(DialogueLineIndex.FadeMessage, "Well done"), null!, Say("Unsaid")];
        MainController.ShowFadeMessage("Earlier");
        Dialogue.PlayDialogue(new DialogueObject("First", lines), _ => Play(Say("Next")));
        // Starting a script takes down a notice that is still showing.
        Assert.False(game.Player.Sees("Earlier"));

        game.RunFor(seconds: 2.4f);
        Assert.False(game.Player.Sees("Well done"));
        game.RunFor(seconds: 0.5f);
        Assert.True(game.Player.Sees("Well done"));
        Assert.Equal("Next", Spoken);

        // Hiding drops the running script without calling its end callback, so ended stays empty
        // even after the tap.
        Dialogue.HideDialogueImmediately();
        Tap();
        Assert.Equal("", Spoken);
        Assert.Empty(ended);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_notice_takes_the_box_but_closes_at_the_first_ones_time(bool ignoreIfActive)
    {
        MainController.ShowFadeMessage("First");
        game.RunFor(seconds: 1);
        Dialogue.ShowFadeMessage("Second", ignoreIfActive);
        // With ignoreIfActive the open box keeps its full size and only changes its text; without
        // it the box starts growing again from 0.6.
        Assert.Equal(ignoreIfActive ? 1 : 0.6f, Dialogue.alertBox.LocalScale.X);

        game.RunFor(seconds: 0.25f);
        Assert.True(game.Player.Sees("Second"));
        game.RunFor(seconds: 0.25f);
        // Half a second after the second notice but 1.5 seconds after the first, whose closing
        // time still applies.
        Assert.False(game.Player.Sees("Second"));
    }

    [Fact]
    public void A_short_notice_stays_about_a_second_and_a_longer_one_long_enough_to_read()
    {
        string full = new LocalizedText("msg_storage_full");
        MainController.ShowFadeMessage("Saved");
        game.RunFor(seconds: 1.5f);
        Assert.False(game.Player.Sees("Saved"));

        MainController.ShowFadeMessage(full);
        game.RunFor(seconds: 3.5f);
        // The short notice was gone after 1.5 seconds, while this one still stands after 3.5, so
        // the time grows with the text.
        Assert.True(game.Player.Sees(full));
        game.RunFor(seconds: 1);
        Assert.False(game.Player.Sees(full));
    }

    [Fact]
    public void The_skip_button_shows_only_in_the_tutorial_state()
    {
        // The request is remembered: the button stays away in the camp and appears once the state
        // changes, without a second call.
        Dialogue.ActivateSkipBtn(true, () => ended.Add("Skipped"));
        game.Step();
        Assert.False(game.Player.CanPress("Skip button"));

        GameManager.SetGameState(GameState.Tutorial);
        game.Player.Press("Skip button");
        Assert.Equal(["Skipped"], ended);
    }

    private static DialogueLine Say(string text) => new(DialogueLineIndex.Dialogue, text);

    private void Play(params DialogueLine[] lines) => Dialogue.PlayDialogue(new DialogueObject("Script", lines), ended.Add);

    private void Tap() => game.Player.Click(Dialogue.dialogueBox);
}
