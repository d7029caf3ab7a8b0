namespace Quenmoor.Engine.Timing;

/// <summary>How progress is spread over a movement's time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutCubic,
    OutQuint,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
