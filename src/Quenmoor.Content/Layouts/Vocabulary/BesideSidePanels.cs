namespace Quenmoor.Content.Layouts;

/// <summary>Centres its widget in the room that the panels at the right edge leave, so that it hides none of what they show.</summary>
public sealed class BesideSidePanels(Widget windows) : Component
{
    protected override void AfterUpdate()
    {
        float covered = 0;
        for (int i = 0; i < windows.Children.Count; i++)
        {
            if (windows.Children[i] is Widget { Active: true, Anchor.Min.X: 1 } panel)
                covered = MathF.Max(covered, windows.Width - panel.CanvasRect.Min.X);
        }

        var widget = (Widget)Object;
        widget.At = widget.At with { X = -covered / 2 };
    }
}
