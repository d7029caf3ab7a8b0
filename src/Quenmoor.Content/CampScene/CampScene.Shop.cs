namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddMissions()
    {
        managers.Add(new EventMissionManager());
    }
}
