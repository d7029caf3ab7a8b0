namespace Quenmoor.Game.Screens;

/// <summary>Tab buttons and their pages, in the same order. Exactly one page shows; there may be more buttons than pages.</summary>
public sealed class TabStrip
{
    private readonly IReadOnlyList<Button> tabBtns;
    private readonly IReadOnlyList<Widget> tabs;

    public TabStrip(IReadOnlyList<Button> tabBtns, IReadOnlyList<Widget> tabs)
    {
        (this.tabBtns, this.tabs) = (tabBtns, tabs);
        foreach (var (index, button) in tabBtns.Index())
            button.Clicked += () => Pressed?.Invoke(index);
        UpdateTab(0);
    }

    public event Action<int>? Pressed;

    public int PageCount => tabs.Count;

    public void UpdateTab(int tabIndex)
    {
        for (int i = 0; i < tabs.Count; i++)
            tabBtns[i].IsSelected = tabs[i].Active = i == tabIndex;
    }
}
