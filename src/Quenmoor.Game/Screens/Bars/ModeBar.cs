namespace Quenmoor.Game.Screens;

/// <summary>A bar that stands in for the main ones during a quiet mode, with a camera button.</summary>
public abstract class ModeBar : SlidingPanel
{
    public virtual void OnCameraButtonPressed()
    {
        MainController.SetCameraBattery(CameraBattery.Seconds);
        MainController.ActivateSnapshotMode(true, GameState.Main);
    }
}
