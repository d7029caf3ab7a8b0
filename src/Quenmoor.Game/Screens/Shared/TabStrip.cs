namespace Quenmoor.Game.Screens;

/// <summary>Tab buttons and their pages, in the same order. Exactly one page shows.</summary>
public sealed class TabStrip
{
    private readonly IReadOnlyList<Button> tabBtns;
    private readonly IReadOnlyList<Widget> tabs;

    /// <summary>Buttons beyond the last page only raise <see cref="Pressed"/>.</summary>
    public TabStrip(IReadOnlyList<Button> tabBtns, IReadOnlyList<Widget> tabs)
    {
        (this.tabBtns, this.tabs) = (tabBtns, tabs);
        foreach (var (index, button) in tabBtns.Index())
            button.Clicked += () => Press(index);
        Select(0);
    }

    /// <summary>A tab's button was clicked, whether or not that changed the page.</summary>
    public event Action<int>? Pressed;

    public int TabIndex { get; private set; }

    public void Select(int index)
    {
        TabIndex = index;
        for (int i = 0; i < tabs.Count; i++)
            tabBtns[i].IsSelected = tabs[i].Active = i == index;
    }

    private void Press(int index)
    {
        if (index < tabs.Count)
            Select(index);
        Pressed?.Invoke(index);
    }
}
