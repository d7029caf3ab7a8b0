namespace Quenmoor.Game.Screens;

/// <summary>The window of the daily and weekly missions. Opening it is the attendance that two of them count.</summary>
public sealed class EventMissionUI : TabbedWindow
{
    public override void TabBtn(int index)
    {
        AudioManager.PlayButtonClickSound();
        base.TabBtn(index);
    }

    protected override void OnOpening()
    {
        EventMissionManager.CheckAttendance();
        CloudManager.LoadEventMission();
        base.OnOpening();
    }

    protected override void OnClosing() => MainController.StopEventMission();
}
