namespace Quenmoor.Engine.Animation;

/// <summary>A movement, written as a function that poses a body at rest. It never changes, so any number of bodies can share it.</summary>
public sealed class Clip
{
    private readonly Action<Pose, float> shape;

    private Clip(string name, double length, bool loops, Action<Pose, float> shape, ClipEvent[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops, this.shape) = (name, (float)length, loops, shape);
        Events = [.. events.OrderBy(moment => moment.Time)];
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loops { get; }

    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>A repeating clip, whose function is given the phase, from 0 to 1.</summary>
    public static Clip Loop(string name, double length, Action<Pose, float> atPhase, params ClipEvent[] events) =>
        new(name, length, loops: true, atPhase, events);

    /// <summary>A clip that plays once, whose function is given the seconds since its start.</summary>
    public static Clip Once(string name, double length, Action<Pose, float> atSeconds, params ClipEvent[] events) =>
        new(name, length, loops: false, atSeconds, events);

    internal void Sample(Pose pose, float seconds)
    {
        pose.Clear();
        shape(pose, Loops ? Maths.Wrap(seconds, Length) / Length : Math.Min(seconds, Length));
    }
}
