namespace Quenmoor.Engine.Input;

/// <summary>Where a finger is in its touch of the screen.</summary>
public enum TouchPhase { Began, Moved, Resting, Ended, Cancelled }
