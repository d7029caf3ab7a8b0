namespace Quenmoor.Game.Building;

/// <summary>The tutorial's position, and its saved form. A resumed step starts afresh, whatever its stage was.</summary>
public sealed record TutorialStep
{
    public const string SaveKey = "TUTSTEP";

    /// <summary>One of <see cref="TutorialSteps"/>.</summary>
    public string stepID = "";

    public StepStage stage;
}
