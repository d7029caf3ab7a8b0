/*
 * Places slots from the left, each as wide as its child wants or as its growth share allows, and
 * as high as the room. Length ignores the room across, so 0 is passed for it.
 */
namespace Quenmoor.Engine.Interface;

/// <summary>Lines up its children from left to right.</summary>
public class Row(string name = "Row") : Line(name)
{
    private protected override float Length(Widget child, float across) => child.WantedWidth();

    private protected override float ContentWidth() => TotalLength(across: 0);

    private protected override float ContentHeight(float width)
    {
        // Widths come first, since a child's height depends on its width: in 100 without spacing,
        // a fixed 40 and growths of 1 and 2 leave 20 a share, so the growing ones are measured at
        // 20 and 40.
        float perShare = Divide(width, across: 0).PerShare, tallest = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
                tallest = MathF.Max(tallest, child.WantedHeight(Length(child, across: 0, perShare)));
        }

        return tallest;
    }

    private protected override void ArrangeChildren(Widget? asked = null)
    {
        var room = Inner;
        var (x, perShare) = Divide(room.Size.X, across: 0);
        asked?.Place(room);
        for (int i = 0; i < Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;

            float width = Length(child, across: 0, perShare);
            child.Place(new Rect(room.Min + new Vector2(x, 0), room.Size with { X = width }), width: width);
            x += width + Spacing;
        }
    }
}
