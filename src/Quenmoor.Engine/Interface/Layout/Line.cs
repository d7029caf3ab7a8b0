namespace Quenmoor.Engine.Interface;

/// <summary>
/// Lines up its active children, each at its own length or by its <see cref="Widget.Grow"/> share of what is left.
/// Across the line each child keeps to its anchor.
/// </summary>
public abstract class Line(string name) : Widget(name)
{
    public float Spacing { get; set; }

    /// <summary>Where the children sit along the line when they do not fill it.</summary>
    public Alignment Align { get; set; }

    /// <summary>The length that a child asks for along the line, given the room across it.</summary>
    private protected abstract float Length(Widget child, float across);

    /// <summary>The length of all children end to end.</summary>
    private protected float TotalLength(float across)
    {
        float total = -Spacing;
        for (int i = 0; i < Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
                total += Length(child, across) + Spacing;
        }

        return MathF.Max(total, 0);
    }

    /// <summary>Divides a room: where the first child starts, and the length that one share of growth is worth.</summary>
    private protected (float Start, float PerShare) Divide(float room, float across)
    {
        float spare = room + Spacing, shares = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;

            shares += child.Grow;
            spare -= Length(child, across, perShare: 0) + Spacing;
        }

        return shares > 0 ? (0, MathF.Max(spare, 0) / shares) : (Align.Lead(spare), 0);
    }

    private protected float Length(Widget child, float across, float perShare) =>
        child.Grow > 0 ? child.Grow * perShare : Length(child, across);
}
