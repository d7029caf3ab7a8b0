namespace Quenmoor.Game.Building;

/// <summary>How far a step of the tutorial has come. Saved as its number.</summary>
public enum StepStage
{
    /// <summary>Its dialogue is playing.</summary>
    Pause = 0,

    /// <summary>The dialogue is over, and the goal is about to be set.</summary>
    Start = 1,

    Checking = 2,

    /// <summary>The goal has been reached.</summary>
    End = 3,
}
