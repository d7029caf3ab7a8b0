/*
 * Adds to the shared mode bar a camera button that is withheld during the tutorial, and a click
 * sound for both presses.
 */
namespace Quenmoor.Game.Screens;

/// <summary>The bar shown while the avatar sits.</summary>
public sealed class RestModeUI : ModeBar
{
    public required Widget cameraButton;

    public override void OpenUI(bool isOpen)
    {
        base.OpenUI(isOpen);
        // Decided at each opening, so the button keeps that state while the bar stays open.
        if (isOpen)
            cameraButton.Active = !MainController.IsTutorial;
    }

    public override void OnCameraButtonPressed()
    {
        base.OnCameraButtonPressed();
        AudioManager.PlayButtonClickSound();
    }

    public void CloseRestMode()
    {
        AudioManager.PlayButtonClickSound();
        MainController.DeactivateRestMode();
    }
}
