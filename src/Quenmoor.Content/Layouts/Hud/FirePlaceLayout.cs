namespace Quenmoor.Content.Layouts;

/// <summary>The fuel gauge and its button, floating below the flames.</summary>
public static class FirePlaceLayout
{
    public static FirePlaceUI Build(Widget layer)
    {
        var gauge = new GaugeBar(Theme.Coral) { Size = new(150, 24) };
        var feed = new MainButton("Add fuel button", Theme.Words("label_add_fuel"), "wood") { Size = new(0, 72), Radius = Card.Round };
        var window = new Panel("Campfire gauge")
        {
            // The pivot stands on the fire, well above the panel: over the flames it would hide whoever stands behind them.
            Pivot = new(0.5f, 2),
            Padding = new(20, 12, 12, 12),
            Radius = Card.Round,
            Active = false,
            Children = { new Row { Spacing = 12, Children = { new Icon("fire", 60), gauge, feed } } },
        };

        var firePlace = new FirePlaceUI { window = window, barImage = gauge.Bar };
        feed.Clicked = firePlace.AddFuelBtn;
        layer.Add(new Widget("Campfire") { Anchor = Anchor.Fill, Children = { window }, Components = { firePlace } });
        return firePlace;
    }
}
