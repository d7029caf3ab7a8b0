namespace Quenmoor.Game.Screens;

/// <summary>A dialogue script. Its id is handed back when it ends.</summary>
public sealed record DialogueObject(string dialogueID, IReadOnlyList<DialogueLine?> dialogueLines);
