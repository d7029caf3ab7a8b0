namespace Quenmoor.Game.Screens;

/// <summary>What a line of a dialogue script does with its text.</summary>
public enum DialogueLineIndex
{
    /// <summary>Types it into the dialogue box and waits for a tap.</summary>
    Dialogue,

    /// <summary>Shows it as a notice and goes on at once.</summary>
    FadeMessage,

    /// <summary>Closes both boxes and waits that many seconds.</summary>
    Pause,
}
