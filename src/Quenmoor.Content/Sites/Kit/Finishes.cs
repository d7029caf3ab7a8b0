using static Quenmoor.Content.Palette;

namespace Quenmoor.Content.Sites;

/// <summary>The surfaces that the camp's furniture is made of, mixed from the palette.</summary>
public static class Finishes
{
    public static readonly Colour Cream = Palette.Canvas;
    public static readonly Colour Navy = Palette.Sea;
    public static readonly Colour Oak = Timber.Mix(Bark, 0.5);
    public static readonly Colour EndGrain = Timber.Mix(Sand, 0.55);
    public static readonly Colour Driftwood = Sand.Mix(Rock, 0.45).Darker(0.08);
    public static readonly Colour Straw = Sun.Mix(Sand, 0.45).Darker(0.06);
    public static readonly Colour Clay = Coral.Mix(Earth, 0.5);
    public static readonly Colour Brass = Sun.Mix(Earth, 0.25);
    public static readonly Colour Loam = Bark.Darker(0.3);
    public static readonly Colour Glass = Shallows.Mix(Blue, 0.35).Lighter(0.35);
    public static readonly Colour Mint = Teal.Lighter(0.3);
    public static readonly Colour Lilac = Colour.Hex(0xB89AE0);

    public static readonly Paint Rind = Bark.Mottled(0.07);
    public static readonly Paint Stone = Rock.Mottled(0.07);

    /// <summary>Shines at night, on a prop that is <see cref="Prop.Glowing"/>.</summary>
    public static readonly Paint Lamp = Lamplight.Glowing();

    /// <summary>The colours of bunting, books and flowers, round and round.</summary>
    public static Colour Festive(int index) => (index % 5) switch { 0 => Coral, 1 => Sun, 2 => Teal, 3 => Rose, _ => Blue };

    /// <summary>A little lighter or darker for each of a row of like things.</summary>
    public static Colour Varied(this Colour colour, int index, double amount = 0.08)
    {
        double shade = amount * Noise.Signed(index, seed: 7);
        return shade > 0 ? colour.Lighter(shade) : colour.Darker(-shade);
    }
}
