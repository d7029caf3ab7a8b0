namespace Quenmoor.Game.Building;

/// <summary>The ids of the tutorial's steps, which are also the names of their dialogue scripts.</summary>
public static class TutorialSteps
{
    public const string Walk = "Tutorial1_1";
    public const string GatherBranches = "Tutorial1_3";
    public const string BuildChair = "Tutorial1_4";
    public const string GatherStones = "Tutorial1_5";
    public const string BuildBonfire = "Tutorial1_6";
    public const string GatherFuel = "Tutorial1_7";
    public const string LightFire = "Tutorial1_8";

    public const string GatherForTarp = "Tutorial2_1";
    public const string BuildTarp = "Tutorial2_2";
    public const string GatherForTent = "Tutorial2_3";
    public const string BuildTent = "Tutorial2_4";
    public const string FeedFire = "Tutorial2_5";

    public const string FillBag = "Tutorial3_1";
    public const string TakePhoto = "Tutorial3_2";
    public const string Farewell = "Tutorial3_3";

    /// <summary>Not a step: the tutorial has been finished or skipped.</summary>
    public const string End = "TutorialEnd";
}
