namespace Quenmoor.Content.Layouts;

/// <summary>Lifts a widget that hangs under the top bar into the bar's place while the viewfinder needs the room.</summary>
public sealed class AboveViewfinder(float usualHeight) : Component
{
    private const float LiftedHeight = -40;

    protected override void AfterUpdate()
    {
        var widget = (Widget)Object;
        widget.At = widget.At with { Y = GameManager.State == GameState.Snapshot ? LiftedHeight : usualHeight };
    }
}
