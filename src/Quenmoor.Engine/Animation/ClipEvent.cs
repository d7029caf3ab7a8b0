namespace Quenmoor.Engine.Animation;

/// <summary>A moment in a clip, in seconds from its start, that the game is told about.</summary>
public readonly record struct ClipEvent(double Time, string Name, int Index = 0);
