/*
 * Lays a filling card over a rim-coloured track of the same rounding; neither blocks the pointer,
 * and callers drive the gauge through the inner card.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>A rounded gauge. Set <c>Bar.Fill</c> from 0 to 1.</summary>
public sealed class GaugeBar : Card
{
    public GaugeBar(Colour? colour = null) : base("Gauge")
    {
        (Size, Colour, Radius, BlocksPointer) = (new Vector2(200, 22), Theme.Rim, Round, false);
        Add(Bar = new Card("Bar") { Anchor = Anchor.Fill, Colour = colour ?? Theme.Green, Radius = Round, BlocksPointer = false });
    }

    public Card Bar { get; }
}
