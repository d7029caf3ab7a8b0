namespace Quenmoor.Game.Screens;

/// <summary>A number that counts up to its new value. A fall is never shown.</summary>
public sealed class AnimatingScoreText : Component
{
    private const float PointsPerSecond = 10;

    public required Label text;
    public float maximumLikeAnimationTimeInSec = 5;

    private long currentScore;
    private long displayScore;
    private float? syncTime;
    private float syncDuration;

    public void SetScore(long score) => currentScore = score;

    /// <summary>Shows a score without counting up to it.</summary>
    public void ShowAtOnce(long score)
    {
        (currentScore, displayScore, syncTime) = (score, score, null);
        Write(score);
    }

    protected override void Update()
    {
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

    private void Write(long score) => text.Text = $"{score:#,###0}";
}
