namespace Quenmoor.Engine.Interface;

/// <summary>A distance from each side of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }

    public Edges(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
