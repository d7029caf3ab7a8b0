namespace Quenmoor.Playtest;

// Getting out of whatever is open, by what the screen offers.
public sealed partial class Player
{
    /// <summary>Longer than any pause between two scenes that follow each other, such as the drone's and a new animal's.</summary>
    private const float SecondsOfCalm = 3;

    private const float SecondsBetweenTries = 0.5f;
    private const int MostTries = 180;

    private static readonly string[] WaysOut =
    [
        "Quit advertisement button", "Finish advertisement button", "Cancel purchase button", "Retry button", "Play button",
        "Cancel placement button", "Later button", "Exit camera button", "Close button", "Phone close button", "Welcome button",
        "Stand up button", "Stop playing button", "Garbage button", "Confirm button",
    ];

    /// <summary>Leaves every screen and mode, and waits until nothing more comes up.</summary>
    /// <exception cref="TimeoutException">The player is stuck.</exception>
    public void FindWayBack()
    {
        for (int tries = 0, calmTries = 0; calmTries * SecondsBetweenTries < SecondsOfCalm; tries++)
        {
            if (tries == MostTries)
                throw new TimeoutException($"The player is stuck in {GameManager.State}, the avatar {GameManager.Avatar?.CurrentState}.");

            Stir();
            bool isCalm = IsAtLeisure();
            calmTries = isCalm ? calmTries + 1 : 0;
            if (!isCalm)
                TryWayOut(tries);
            game.RunFor(SecondsBetweenTries);
        }
    }

    // The tutorial keeps the bag in hand until it is full.
    private static bool IsAtLeisure() =>
        (GameManager.State == MainController.PlayState || (MainController.IsTutorial && GameManager.State == GameState.Garbage))
        && Avatar.CurrentState == ActionState.Idle && !MainController.IsPaused;

    private void TryWayOut(int tries)
    {
        var buttons = WaysOut.Select(Canvas.FindButton).OfType<Button>().Where(button => button.Interactable).ToList();

        // A new player cannot confirm an avatar that costs gems.
        if (tries % 2 == 0 && Canvas.FindButton("Avatar 1") is { } freeAvatar)
            Click(freeAvatar);
        else if (buttons.Count > 0)
            Click(buttons[0]);
        else
            PressKey(Key.Escape);
    }
}
