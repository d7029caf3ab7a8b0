namespace Quenmoor.Game.Screens;

/// <summary>A bar that stands in for the main ones during a quiet mode, with a camera button.</summary>
public abstract class ModeBar : SlidingPanel
{
    private const float CameraSeconds = 5;

    public virtual void OnCameraButtonPressed()
    {
        // PENDING(MainController.SetCameraBattery): MainController.SetCameraBattery(CameraSeconds);
        MainController.ActivateSnapshotMode(true, GameState.Main);
    }
}
