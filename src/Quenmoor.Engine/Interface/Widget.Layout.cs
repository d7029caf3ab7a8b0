namespace Quenmoor.Engine.Interface;

// Layout keeps no stale state: drawing and the pointer arrange the tree on their way down, and a query arranges its ancestors.
public partial class Widget
{
    /// <summary>The width as laid out now. Also right while the widget is inactive.</summary>
    public float Width => Arranged().Size.X;

    /// <summary>The height as laid out now. Also right while the widget is inactive.</summary>
    public float Height => Arranged().Size.Y;

    /// <summary>The unscaled box within the parent's box, as last arranged.</summary>
    internal Rect Frame { get; private protected set; }

    /// <summary>The room for content within the widget's own box.</summary>
    private protected Rect Inner => new Rect(Vector2.Zero, Frame.Size).Inset(Padding);

    /// <summary>The width that the widget asks for, margins included.</summary>
    internal float WantedWidth() => Anchor.StretchesX ? HuggingWidth() + Margin.Horizontal : Size.X > 0 ? Size.X : HuggingWidth();

    /// <summary>The height that the widget asks for when it is this wide, margins included.</summary>
    internal float WantedHeight(float width) =>
        Anchor.StretchesY ? HuggingHeight(width) + Margin.Vertical : Size.Y > 0 ? Size.Y : HuggingHeight(width);

    /// <summary>The width that the widget takes in a room of the given width.</summary>
    internal float WidthIn(float room) => Anchor.StretchesX ? room * (Anchor.Max.X - Anchor.Min.X) - Margin.Horizontal : WantedWidth();

    /// <summary>Hangs the widget in a room by its anchor. A row or column dictates the length along its own axis.</summary>
    internal void Place(Rect room, float? width = null, float? height = null)
    {
        var margin = new Edges(
            Anchor.StretchesX ? Margin.Left : 0, Anchor.StretchesY ? Margin.Top : 0,
            Anchor.StretchesX ? Margin.Right : 0, Anchor.StretchesY ? Margin.Bottom : 0);
        var span = new Rect(room.At(Anchor.Min), room.Size * (Anchor.Max - Anchor.Min)).Inset(margin);

        Vector2 size;
        size.X = Anchor.StretchesX ? span.Size.X : width ?? WantedWidth();
        size.Y = Anchor.StretchesY ? span.Size.Y : height ?? WantedHeight(size.X);
        Frame = new Rect(span.At(Pivot) - size * Pivot + At, Vector2.Max(size, Vector2.Zero));
    }

    private protected virtual float ContentWidth()
    {
        float widest = 0;
        for (int i = 0; i < Children.Count; i++)
            widest = MathF.Max(widest, ActiveChild(i)?.WantedWidth() ?? 0);
        return widest;
    }

    private protected virtual float ContentHeight(float width)
    {
        float tallest = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
                tallest = MathF.Max(tallest, child.WantedHeight(child.WidthIn(width)));
        }

        return tallest;
    }

    /// <summary>Places the active children, and also <paramref name="asked"/> if it is inactive.</summary>
    private protected virtual void ArrangeChildren(Widget? asked = null)
    {
        var room = Inner;
        if (asked is not null)
        {
            asked.Place(room);
            return;
        }

        for (int i = 0; i < Children.Count; i++)
            ActiveChild(i)?.Place(room);
    }

    /// <summary>Brings the frames of this widget and its ancestors up to date.</summary>
    private protected virtual Rect Arranged()
    {
        if (Parent is Widget parent)
        {
            parent.Arranged();
            parent.ArrangeChildren(this);
        }
        else
        {
            Place(new Rect(Vector2.Zero, Canvas.ReferenceSize));
        }

        return Frame;
    }

    private float HuggingWidth() => ContentWidth() + Padding.Horizontal;

    private float HuggingHeight(float width) => ContentHeight(width - Padding.Horizontal) + Padding.Vertical;
}
