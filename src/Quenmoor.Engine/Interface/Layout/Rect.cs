namespace Quenmoor.Engine.Interface;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => At(new Vector2(0.5f));

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Inset(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Bottom), Size - new Vector2(edges.Horizontal, edges.Vertical));
}
