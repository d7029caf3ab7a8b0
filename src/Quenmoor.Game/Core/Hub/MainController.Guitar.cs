namespace Quenmoor.Game.Core;

// Playing the guitar, in place of the playlist, until the piece ends or the player stops.
public sealed partial class MainController
{
    private const float GuitarDistance = 6;

    private bool wasAudioPaused;

    public static void ActivateGuitarPlayMode()
    {
        if (Instance is not { } hub || GameManager.IsWithin(GameState.GuitarPlay))
            return;

        ActivateBottomUI(false);
        ActivateGuitarPlayModeUI(true);
        PinVisible(false);
        SetCameraToAvatar();
        SetCameraPanning(false);
        SetCameraZooming(true, GuitarDistance);
        InitCameraRotation(true, once: true);
        hub.wasAudioPaused = AudioManager.IsPaused;
        AudioManager.Pause();
        string title = AudioManager.PlayGuitar(() => hub.StartRoutine(EndGuitarAfterPhoto()));
        hub.guitarModeUI?.SetTitle(title);
        GameManager.Avatar?.BeginPlayGuitar();
        GameManager.SetGameState(GameState.GuitarPlay);
    }

    public static void DeactivateGuitarPlayMode()
    {
        if (Instance is not { } hub || GameManager.State != GameState.GuitarPlay)
            return;

        ActivateBottomUI(true);
        ActivateGuitarPlayModeUI(false);
        PinVisible(true);
        SetCameraPanning(true);
        GameManager.RestoreGameState(GameState.Main);
        GameManager.Avatar?.StopPlayGuitar();
        AudioManager.StopGuitar();
        if (!hub.wasAudioPaused)
            AudioManager.Play();
    }

    /// <summary>A piece may end while a photo is being framed; leaving then would pull the mode from under the snapshot.</summary>
    private static IEnumerator<Wait> EndGuitarAfterPhoto()
    {
        while (GameManager.State != GameState.GuitarPlay && GameManager.IsWithin(GameState.GuitarPlay))
            yield return Wait.NextFrame;
        DeactivateGuitarPlayMode();
    }
}
