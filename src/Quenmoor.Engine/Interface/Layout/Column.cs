/*
 * Stacks slots down from the top of the inner room, each as high as its child wants at the width
 * it gets, or as its growth share allows.
 */
namespace Quenmoor.Engine.Interface;

/// <summary>Lines up its children from top to bottom.</summary>
public class Column(string name = "Column") : Line(name)
{
    private protected override float Length(Widget child, float across) => child.WantedHeight(child.WidthIn(across));

    private protected override float ContentHeight(float width) => TotalLength(width);

    private protected override void ArrangeChildren(Widget? asked = null)
    {
        var room = Inner;
        var (depth, perShare) = Divide(room.Size.Y, room.Size.X);
        asked?.Place(room);
        for (int i = 0; i < Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;

            float height = Length(child, room.Size.X, perShare);
            // Y points up, so the slot's bottom is what remains: top 100, depth 10 and height 30
            // put it at 60.
            child.Place(new Rect(new Vector2(room.Min.X, room.Max.Y - depth - height), room.Size with { Y = height }), height: height);
            depth += height + Spacing;
        }
    }
}
