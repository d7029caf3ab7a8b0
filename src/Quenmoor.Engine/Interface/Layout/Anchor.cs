namespace Quenmoor.Engine.Interface;

/// <summary>
/// Where a widget hangs in its parent, in shares of the parent from (0, 0), bottom left, to (1, 1), top right.
/// On an axis where <see cref="Min"/> and <see cref="Max"/> differ the widget stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Centre => Point(0.5f, 0.5f);
    public static Anchor Left => Point(0, 0.5f);
    public static Anchor Right => Point(1, 0.5f);
    public static Anchor Top => Point(0.5f, 1);
    public static Anchor Bottom => Point(0.5f, 0);
    public static Anchor TopLeft => Point(0, 1);
    public static Anchor TopRight => Point(1, 1);
    public static Anchor BottomLeft => Point(0, 0);
    public static Anchor BottomRight => Point(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);
    public static Anchor TopEdge => new(new(0, 1), new(1, 1));
    public static Anchor BottomEdge => new(new(0, 0), new(1, 0));
    public static Anchor LeftEdge => new(new(0, 0), new(0, 1));
    public static Anchor RightEdge => new(new(1, 0), new(1, 1));

    /// <summary>The full width, half-way up.</summary>
    public static Anchor Across => new(new(0, 0.5f), new(1, 0.5f));

    public bool StretchesX => Min.X != Max.X;
    public bool StretchesY => Min.Y != Max.Y;

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y));
}
