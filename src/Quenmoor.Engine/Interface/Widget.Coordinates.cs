namespace Quenmoor.Engine.Interface;

public partial class Widget
{
    /// <summary>Where the pivot is on the canvas, from its bottom left corner. Setting it moves the widget there.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Arranged().Size * Pivot);
        set
        {
            var pivotInParent = Arranged().At(Pivot);
            At += (Parent is Widget parent ? parent.FromCanvas(value) : value) - pivotInParent;
        }
    }

    /// <summary>The rectangle that the widget covers on the canvas.</summary>
    public Rect CanvasRect
    {
        get
        {
            var max = ToCanvas(Arranged().Size);
            var min = ToCanvas(Vector2.Zero);
            return new Rect(min, max - min);
        }
    }

    /// <summary>The rectangle that the widget covers on the screen, in pixels from the bottom left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = CanvasRect;
            float scale = Canvas?.PixelsPerUnit ?? 1;
            return new Rect(rect.Min * scale, rect.Size * scale);
        }
    }

    /// <summary>True when the widget is active and some of it is on the screen: not faded out, clipped away or slid off.</summary>
    public bool IsVisible
    {
        get
        {
            if (!ActiveInHierarchy)
                return false;

            var rect = CanvasRect;
            for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            {
                if (widget.Alpha <= 0 || ((widget.Clips || widget is Canvas) && !widget.CanvasRect.Overlaps(rect)))
                    return false;
            }

            return true;
        }
    }

    private Vector2 PlaneScale => new(LocalScale.X, LocalScale.Y);

    /// <summary>A canvas point as an offset from this widget's bottom left corner.</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint)
    {
        Arranged();
        return FromCanvas(canvasPoint);
    }

    private Vector2 FromCanvas(Vector2 point) => FromParent(Parent is Widget parent ? parent.FromCanvas(point) : point);

    private Vector2 FromParent(Vector2 point) => (point - Frame.At(Pivot)) / PlaneScale + Frame.Size * Pivot;

    private Vector2 ToCanvas(Vector2 point)
    {
        var inParent = (point - Frame.Size * Pivot) * PlaneScale + Frame.At(Pivot);
        return Parent is Widget parent ? parent.ToCanvas(inParent) : inParent;
    }
}
