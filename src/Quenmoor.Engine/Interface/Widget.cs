namespace Quenmoor.Engine.Interface;

/// <summary>
/// A rectangle of the interface, and on its own a plain group. Lengths are canvas units with y up, and
/// <see cref="SceneObject.LocalPosition"/> is the offset from the place that the anchor or a row or column gives it.
/// </summary>
public partial class Widget : SceneObject
{
    public const int InterfaceLayer = 5;

    private Vector2? pivot;

    public Widget(string name = "Widget") : base(name) => Layer = InterfaceLayer;

    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>The point, in shares of the size, that stands on the anchor and is scaled about. By default, the anchor's.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? (Anchor.Min + Anchor.Max) / 2;
        set => pivot = value;
    }

    /// <summary>The local position in the plane.</summary>
    public Vector2 At
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Width and height. 0 means "as large as the content"; an axis that stretches takes no notice of it.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Room left outside the widget on the axes that stretch.</summary>
    public Edges Margin { get; set; }

    /// <summary>Room left inside the widget around its content.</summary>
    public Edges Padding { get; set; }

    /// <summary>In a row or column: this widget's share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>Opacity of the widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Degrees anticlockwise about the centre. Only the picture turns; the pointer meets the upright rectangle.</summary>
    public float Angle { get; set; }

    /// <summary>Children show, and meet the pointer, only inside this widget.</summary>
    public bool Clips { get; set; }

    /// <summary>The pointer stops here, and reaches neither the widgets behind nor the world.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through this widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Everything in this widget still blocks the pointer, but none of it answers.</summary>
    public bool IsLocked { get; set; }

    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    /// <summary>Runs once a frame while the widget is active, on unscaled time.</summary>
    protected virtual void Animate(float seconds)
    {
    }

    internal void AnimateTree(float seconds)
    {
        Animate(seconds);
        for (int i = 0; i < Children.Count; i++)
            ActiveChild(i)?.AnimateTree(seconds);
    }

    /// <summary>The topmost widget here that blocks a point of the parent's box, once the parent has arranged it.</summary>
    internal Widget? HitTest(Vector2 inParent)
    {
        if (IgnoresPointer)
            return null;

        var point = FromParent(inParent);
        bool isInside = new Rect(Vector2.Zero, Frame.Size).Contains(point);
        if (Clips && !isInside)
            return null;

        ArrangeChildren();
        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if (ActiveChild(i)?.HitTest(point) is { } hit)
                return IsLocked ? this : hit;
        }

        return BlocksPointer && isInside ? this : null;
    }

    /// <summary>This widget or its nearest ancestor that is a <typeparamref name="T"/>.</summary>
    internal T? Nearest<T>() where T : class => this as T ?? (Parent as Widget)?.Nearest<T>();

    private protected Widget? ActiveChild(int index) => Children[index] is Widget { Active: true, IsDestroyed: false } child ? child : null;
}
