/*
 * Presents one advertisement at a time and reports through a task whether its countdown ran out.
 * PresentAsync picks a poster, starts the clock and activates the card; Update then recomputes the
 * time left and switches the buttons at zero. Both buttons and a withdrawal by the caller end in
 * Close, which completes the task. A new viewing may begin only while IsFree is true.
 */
namespace Quenmoor.Game.Screens;

/// <summary>The card that shows an advertisement. It counts down in real time: the game is paused.</summary>
public sealed class AdCardUI : Component, IAdScreen
{
    private static readonly LocalizedText RewardIn = new("label_ad_reward_in");
    private static readonly LocalizedText RewardEarned = new("label_ad_reward_earned");
    private static readonly LocalizedText EndsIn = new("label_ad_ends_in");
    private static readonly LocalizedText Ended = new("label_ad_ended");

    /// <summary>They take turns.</summary>
    public required IReadOnlyList<Widget> posters;
    public required Label countdownText;
    public required Card countdownGauge;

    /// <summary>Shown in place of <see cref="quitBtn"/> once the countdown has run out.</summary>
    public required Button doneBtn;
    public required Button quitBtn;

    private TaskCompletionSource<bool>? viewing;
    private CancellationTokenRegistration withdrawal;
    private AdFormat format;
    private long openedAt;
    private float length;
    private float remaining;
    private int showings;

    public bool IsFree => viewing is null;

    public Task<bool> PresentAsync(AdFormat format, TimeSpan countdown, CancellationToken withdrawn)
    {
        this.format = format;
        openedAt = Scene.Get<TimeProvider>().GetTimestamp();
        remaining = length = (float)countdown.TotalSeconds;
        foreach (var (index, poster) in posters.Index())
            poster.Active = index == showings % posters.Count;
        showings++;
        ShowCountdown();
        Object.Active = true;

        // Asynchronous continuations keep the awaiting code from running inside SetResult, before
        // Close has cleared the viewing.
        viewing = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Kept in a local because Register runs Close at once if the token is already cancelled,
        // and Close sets viewing to null.
        var task = viewing.Task;
        withdrawal = withdrawn.Register(Close);
        return task;
    }

    protected override void Wake() => doneBtn.Clicked = quitBtn.Clicked = Close;

    protected override void Update()
    {
        // The label is rewritten only when the rounded-up second changes: 4.1 to 3.9 turns 5 into
        // 4, while 3.9 to 3.2 leaves it at 4.
        float shownSeconds = MathF.Ceiling(remaining);

        // Not by the frames' lengths: they are clamped, which would stretch the wait on a slow computer.
        remaining = MathF.Max(length - (float)Scene.Get<TimeProvider>().GetElapsedTime(openedAt).TotalSeconds, 0);
        countdownGauge.Fill = 1 - remaining / length;
        if (MathF.Ceiling(remaining) != shownSeconds)
            ShowCountdown();
    }

    private void ShowCountdown()
    {
        bool isOver = remaining <= 0;
        var (running, over) = format == AdFormat.Rewarded ? (RewardIn, RewardEarned) : (EndsIn, Ended);
        countdownText.Text = isOver ? over : running.Format(MathF.Ceiling(remaining));
        (doneBtn.Active, quitBtn.Active) = (isOver, !isOver);
    }

    private void Close()
    {
        withdrawal.Dispose();
        Object.Active = false;
        // True only if the last update had reached zero; leaving with 0.3 seconds to go gives
        // false.
        viewing?.SetResult(remaining <= 0);
        viewing = null;
    }
}
