/*
 * Pairs a kind with its text, which for Pause must parse as seconds, such as 0.5.
 */
namespace Quenmoor.Game.Screens;

public sealed record DialogueLine(DialogueLineIndex index, string dialogue);
