namespace Quenmoor.Content.Layouts;

/// <summary>Draws up the lower edge of a full-height panel to the last row of its list, so that a short list leaves no empty card.</summary>
public sealed class ListHugger(RecyclingList list) : Component
{
    protected override void AfterUpdate()
    {
        var panel = (Widget)Object;
        float spare = list.Height - list.TopOf(list.Count);
        panel.Margin = panel.Margin with { Bottom = MathF.Max(MathF.Floor(panel.Margin.Bottom + spare), Theme.Inset) };
    }
}
