namespace Quenmoor.Engine.Timing;

/// <summary>What a routine yields: how long to wait before its next step.</summary>
public readonly record struct Wait(float Duration, bool ForEndOfFrame)
{
    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(0, ForEndOfFrame: true);

    /// <summary>Game time, so the wait stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(seconds, ForEndOfFrame: false);
}
