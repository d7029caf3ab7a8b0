/*
 * Converts the sky's position in its cycle to a whole minute of the day on each frame, and
 * rewrites the label and picture when that minute changes, unless the game is paused.
 */
namespace Quenmoor.Game.Screens;

/// <summary>The time of day by the sky's cycle, with a sun or a moon beside it.</summary>
public sealed class DGClockController : Component
{
    private const int MinutesPerHour = 60;
    private const int MinutesPerDay = 24 * MinutesPerHour;
    private const int Sunrise = 6;
    private const int Noon = 12;
    private const int Sunset = 18;

    public required Sky sky;
    public required Label timeText;
    public required Picture skyImage;
    public required Sprite daySprite;
    public required Sprite nightSprite;

    /// <summary>
    /// Starts at a value that no computed minute equals, so the first unpaused frame draws even at
    /// midnight.
    /// </summary>
    private int minutes = -1;

    public int GetConvertedHour() => minutes / MinutesPerHour;

    public int GetConvertedMinute() => minutes % MinutesPerHour;

    protected override void AfterUpdate()
    {
        // Half a cycle gives 720, shown as 12:00; a full cycle gives 1440, which the remainder
        // wraps to 0.
        int now = (int)((double)sky.CycleProgress * MinutesPerDay / Sky.CycleLength) % MinutesPerDay;
        if (MainController.IsPaused || now == minutes)
            return;

        minutes = now;
        int hour = GetConvertedHour();
        timeText.Text = $"{hour:D2}:{GetConvertedMinute():D2} {(hour >= Noon ? "PM" : "AM")}";
        skyImage.Sprite = hour is >= Sunrise and < Sunset ? daySprite : nightSprite;
    }
}
