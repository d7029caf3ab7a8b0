namespace Quenmoor.Playtest;

// The phone and its camera.
public sealed partial class Player
{
    /// <summary>Longer than the flash, during which no click gets through.</summary>
    private const float PauseAfterPhoto = 0.5f;

    public void OpenPhone()
    {
        Stir();
        Press("Phone button");
        game.RunFor(Slide.Seconds);
    }

    public void ClosePhone()
    {
        Press("Phone close button");
        game.RunUntil(() => GameManager.State != GameState.SNS);
    }

    /// <summary>Opens the camera by a button of the phone or of a mode's bar, and waits until its panel stands still.</summary>
    public void OpenCamera(string button = "Phone camera button")
    {
        game.RunFor(Slide.Seconds);
        Press(button);
        game.RunFor(Slide.Seconds);
    }

    public void TakePhoto(string cameraButton = "Phone camera button")
    {
        OpenCamera(cameraButton);
        Press("Shutter button");
        game.RunFor(PauseAfterPhoto);
    }
}
