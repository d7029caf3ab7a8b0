namespace Quenmoor.Content.Layouts;

/// <summary>Tab buttons of equal width across their parent. Hand <see cref="Buttons"/> to a <see cref="TabStrip"/>.</summary>
public sealed class TabRow : Row
{
    public TabRow(params TabButton[] buttons) : base("Tabs")
    {
        (Anchor, Size, Spacing, Buttons) = (Anchor.TopEdge, new Vector2(0, TabButton.TabHeight), Theme.Gap * 0.75f, buttons);
        Children.Add(buttons);
    }

    public IReadOnlyList<TabButton> Buttons { get; }
}
