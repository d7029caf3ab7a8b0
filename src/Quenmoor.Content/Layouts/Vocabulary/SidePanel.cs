namespace Quenmoor.Content.Layouts;

/// <summary>
/// A window at the right edge that holds a list. The list runs out through its lower edge, and that edge is drawn up
/// to the last row of a short list, so that no empty card is left.
/// </summary>
public sealed class SidePanel : WindowFrame
{
    public const float UsualWidth = 720;

    /// <summary>What a row leaves clear at its right and below itself: room for the scroll bar, and the gap to the next row.</summary>
    public static readonly Edges RowMargin = new(0, 0, 20, 12);

    public SidePanel(string name, string title, string icon, float width = UsualWidth) : base(name, title, icon)
    {
        (Anchor, Size, Margin) = (Anchor.RightEdge, new Vector2(width, 0), new Edges(0, Theme.Inset));
        (Pivot, At) = (new Vector2(0.5f), new Vector2(-Theme.Inset - width / 2, 0));
        Body.Add(List);
        Add(new ListHugger(this));
    }

    public RecyclingList List { get; } = new()
    {
        Margin = new(0, 0, -RowMargin.Right, -Theme.Inset),
        Padding = new(0, 0, 0, Theme.Inset - RowMargin.Bottom),
    };

    private sealed class ListHugger(SidePanel panel) : Component
    {
        protected override void AfterUpdate()
        {
            var list = panel.List;
            float spare = list.Height - list.Padding.Vertical - list.TopOf(list.Count);
            panel.Margin = panel.Margin with { Bottom = MathF.Max(MathF.Floor(panel.Margin.Bottom + spare), Theme.Inset) };
        }
    }
}
