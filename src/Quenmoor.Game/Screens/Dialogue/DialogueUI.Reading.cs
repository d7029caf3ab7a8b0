using System.Globalization;

namespace Quenmoor.Game.Screens;

public sealed partial class DialogueUI
{
    /// <summary>For this long the tap that finished one line does not hurry the next.</summary>
    private const float TouchGuardSeconds = 0.1f;

    public required Widget dialogueBox;
    public required Label dialogueText;

    /// <summary>Shown while a finished line waits for a tap.</summary>
    public required Widget tapHint;

    /// <summary>Seconds for each typed letter.</summary>
    public float messageSpeed = 0.2f;

    private DialogueEventEnded? onEnded;
    private Routine? reading;
    private float touchGuardEnd;

    public DialogueObject? CurrentDialogue { get; set; }

    public void PlayDialogue(DialogueObject dialogue, DialogueEventEnded? callback)
    {
        reading?.Stop();
        (CurrentDialogue, onEnded) = (dialogue, callback);
        reading = StartRoutine(Read(dialogue));
    }

    /// <summary>Stops the script without its end callback, and closes both boxes.</summary>
    public void HideDialogueImmediately()
    {
        reading?.Stop();
        (CurrentDialogue, onEnded) = (null, null);
        HideBoxes();
    }

    private IEnumerator<Wait> Read(DialogueObject script)
    {
        foreach (var line in script.dialogueLines)
        {
            if (CurrentDialogue is null || line is null)
                break;

            switch (line.index)
            {
                case DialogueLineIndex.Dialogue:
                    foreach (var wait in Speak(line.dialogue))
                        yield return wait;
                    break;
                case DialogueLineIndex.FadeMessage:
                    ShowFadeMessage(line.dialogue, ignoreIfActive: false);
                    break;
                case DialogueLineIndex.Pause:
                    HideBoxes();
                    yield return Wait.Seconds(float.Parse(line.dialogue, CultureInfo.InvariantCulture));
                    break;
            }
        }

        yield return Wait.NextFrame;

        // Made idle before the callback, which may well start the next script.
        var ended = onEnded;
        (CurrentDialogue, onEnded, reading) = (null, null, null);
        dialogueBox.Active = false;
        ended?.Invoke(script.dialogueID);
    }

    private IEnumerable<Wait> Speak(string text)
    {
        dialogueText.Text = text;
        if (dialogueText.Length == 0)
            yield break;

        (dialogueBox.Active, tapHint.Active, dialogueText.Revealed) = (true, false, 1);
        bool isHurried = false;
        float sinceLetter = 0;
        while (dialogueText.Revealed < dialogueText.Length)
        {
            yield return Wait.NextFrame;
            isHurried |= Scene.Input.PointerReleased && Time.Now >= touchGuardEnd;

            // A slow frame may be worth several letters.
            sinceLetter += Time.Delta;
            int due = (int)(sinceLetter / messageSpeed);
            sinceLetter -= due * messageSpeed;
            dialogueText.Revealed += isHurried ? due + 1 : due;
        }

        tapHint.Active = true;
        do
            yield return Wait.NextFrame;
        while (!Scene.Input.PointerReleased);
        touchGuardEnd = Time.Now + TouchGuardSeconds;
    }
}
