namespace Quenmoor.Game.Core;

/// <summary>A run from one value to another whose clock starts when it is first read.</summary>
public abstract class TimedLerpBase<T> where T : struct
{
    private float duration;
    private float? initTime;

    protected T Begin { get; private set; }

    protected T End { get; private set; }

    /// <summary>The share of the duration that has passed; not clamped.</summary>
    protected float Parameter => duration <= 0 ? 1 : (Time.Now - (initTime ??= Time.Now)) / duration;

    protected void Init(T begin, T end, float seconds) => (Begin, End, duration, initTime) = (begin, end, seconds, null);
}
