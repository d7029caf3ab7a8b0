namespace Quenmoor.Engine.Timing;

/// <summary>A scene's two times: game time, which can be scaled or stopped, and real time.</summary>
public sealed class Clock
{
    /// <summary>A longer frame (a stall, a dragged window) counts as this long.</summary>
    public const float LongestFrame = 0.1f;

    private readonly PriorityQueue<TaskCompletionSource, double> delays = new();

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Completes on the main thread after some real time, also while the game is paused.</summary>
    public Task Delay(float realSeconds)
    {
        var delay = new TaskCompletionSource();
        delays.Enqueue(delay, RealNow + Math.Max(realSeconds, 1e-6));
        return delay.Task;
    }

    internal void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }

    internal void FinishDelays()
    {
        while (delays.TryPeek(out _, out double due) && due <= RealNow)
            delays.Dequeue().SetResult();
    }
}
