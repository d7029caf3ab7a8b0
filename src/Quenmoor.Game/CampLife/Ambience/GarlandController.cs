namespace Quenmoor.Game.CampLife;

/// <summary>Shows one object by day and another by night.</summary>
public sealed class GarlandController : Component
{
    public bool turnedOn;
    public SceneObject? DayGarland;
    public SceneObject? NightGarland;

    protected override void AfterUpdate()
    {
        if (!turnedOn)
            return;

        bool isDay = MainController.IsDaytime;
        DayGarland?.SetActiveSafe(isDay);
        NightGarland?.SetActiveSafe(!isDay);
    }
}
