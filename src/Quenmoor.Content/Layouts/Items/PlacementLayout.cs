/*
 * Builds the placement panel, switched off at first: a turn slider and a hint between a cancel and
 * a confirm button. Both buttons end in the same call, Locate, with false for cancel and true for
 * confirm, on the LocateItemUI that Build returns.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The panel that hangs below an item while it is placed.</summary>
public static class PlacementLayout
{
    public static LocateItemUI Build(Widget layer)
    {
        var slider = new KnobSlider("Turn slider") { Size = new(300, 48), Value = 0.5f };
        var cancel = new RoundButton("Cancel placement button", "close", 76, Theme.Coral) { Components = { new BackKey() } };
        var confirm = new RoundButton("Confirm placement button", "check", 76, Theme.Green);
        var hint = new Caption(Theme.Words("label_item_drag"));
        var controls = new Column
        {
            Spacing = 6,
            Children =
            {
                new Row { Spacing = 10, Children = { new Icon("turn", 42), slider } },
                hint,
            },
        };
        var window = new Panel("Placement panel")
        {
            Active = false,
            Padding = new(20, 14),
            Radius = Card.Round,
            Children = { new Row { Spacing = Theme.Inset, Children = { cancel, controls, confirm } } },
        };

        var placement = new LocateItemUI { locateWindow = window, slider = slider, hint = hint };
        (cancel.Clicked, confirm.Clicked) = (() => placement.Locate(false), () => placement.Locate(true));
        // The component sits on the outer widget and not on the window, so it stays on an active
        // widget while the window is switched off.
        layer.Add(new Widget("Placement") { Anchor = Anchor.Fill, Children = { window }, Components = { placement } });
        return placement;
    }
}
