namespace Quenmoor.Engine.Input;

/// <summary>One finger in one frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
