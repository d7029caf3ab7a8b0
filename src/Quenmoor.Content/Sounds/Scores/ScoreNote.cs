namespace Quenmoor.Content.Sounds;

/// <summary>One note of a score, with its times in seconds and its force from 0 to 1.</summary>
public readonly record struct ScoreNote(Musician Musician, int Key, float Start, float Seconds, float Force);
