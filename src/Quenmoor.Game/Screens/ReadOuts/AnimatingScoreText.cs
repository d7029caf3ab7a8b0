namespace Quenmoor.Game.Screens;

/// <summary>A number that counts up to its new value. A fall is never shown.</summary>
public sealed class AnimatingScoreText : Component
{
    private const float PointsPerSecond = 10;

    public required Label text;
    public float maximumLikeAnimationTimeInSec = 5;

    private long currentScore;
    private long displayScore;
    private long shownScore;
    private float? syncTime;
    private float syncDuration;

    /// <summary>The figure has been on the screen; until then a score is shown as it is, since there is nothing to count up from.</summary>
    private bool hasBeenSeen;

    public void SetScore(long score) => currentScore = score;

    /// <summary>Counts up from the figure last shown, or shows the score at once if none has been seen yet.</summary>
    public void ShowScore(long score)
    {
        if (hasBeenSeen)
            SetScore(score);
        else
            ShowAtOnce(score);
    }

    /// <summary>Shows a score without counting up to it.</summary>
    public void ShowAtOnce(long score)
    {
        (currentScore, displayScore, syncTime) = (score, score, null);
        Write(score);
    }

    /// <summary>A count-up that was cut short by hiding begins again from where it stood, rather than jumping to its end.</summary>
    protected override void OnEnable()
    {
        if (syncTime is not null)
            (displayScore, syncTime) = (shownScore, null);
    }

    protected override void Update()
    {
        hasBeenSeen = true;
        if (currentScore <= displayScore)
            return;

        long rise = currentScore - displayScore;
        if (syncTime is null)
            (syncTime, syncDuration) = (Time.Now, MathF.Min(rise / PointsPerSecond, maximumLikeAnimationTimeInSec));

        float progress = (Time.Now - syncTime.Value) / syncDuration;
        if (progress < 1)
            Write(displayScore + (long)(rise * (double)Ease.OutQuint.At(progress)));
        else
            ShowAtOnce(currentScore);
    }

    private void Write(long score)
    {
        shownScore = score;
        text.Text = $"{score:#,###0}";
    }
}
