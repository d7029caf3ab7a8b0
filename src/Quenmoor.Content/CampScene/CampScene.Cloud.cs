/*
 * Adds the managers behind saving and reporting and, by a separate call, the QuitController that
 * CampGame looks up; without one, HasEnded is true.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    private void AddCloud()
    {
        managers.Add(new CrashReportStarter());
        managers.Add(new CloudManager());
        managers.Add(new DBManager());
        managers.Add(new PointManager());
        managers.Add(new ResourceManager());
    }

    /// <summary>Last, so that its window lies over every other.</summary>
    private void AddQuit() => managers.Add(new QuitController { window = QuitLayout.Build(screens.Platform) });
}
