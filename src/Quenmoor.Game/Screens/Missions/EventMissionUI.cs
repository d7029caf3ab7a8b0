namespace Quenmoor.Game.Screens;

/// <summary>The window of the daily and weekly missions. Opening it is the attendance that two of them count.</summary>
public sealed class EventMissionUI : ModalWindow
{
    public required TabStrip tabs;

    protected override void Wake()
    {
        base.Wake();
        tabs.Pressed += _ => AudioManager.PlayButtonClickSound();
    }

    protected override void OnOpening()
    {
        EventMissionManager.CheckAttendance();
        CloudManager.LoadEventMission();
        tabs.Select(0);
        GameManager.Avatar?.BeginIdle();
        MainController.HideCursor();
    }

    protected override void OnClosing() => MainController.StopEventMission();
}
