namespace Quenmoor.Engine.Interface;

/// <summary>Where content sits along an axis, in reading order: <see cref="Start"/> is the left or the top.</summary>
public enum Alignment
{
    Start,
    Centre,
    End,
}
