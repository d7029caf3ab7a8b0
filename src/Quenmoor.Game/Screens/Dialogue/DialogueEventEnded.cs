/*
 * Receives the dialogueID of a script that ended, not of one hidden early.
 */
namespace Quenmoor.Game.Screens;

public delegate void DialogueEventEnded(string id);
