/*
 * Assembles the hiker's and the gardener's looks as sets of models, and holds two colours that
 * other looks share. Each method builds its hat round the hat's own origin, then adds it to a head
 * whose hair stops at a latitude the hat covers, moved up and tipped back. Head shapes count from
 * the middle of the head but chest and hips from the ground; Outfit.ToMeshes later shifts each to
 * its joint, so the two kinds of height must not be mixed. Clothes are layered by lift: whatever
 * lies on top needs the larger one.
 */
using static Quenmoor.Content.Avatars.Hairdressing;
using static Quenmoor.Content.Avatars.Tailoring;

namespace Quenmoor.Content.Avatars;

/// <summary>The looks of the six campers.</summary>
internal static partial class Wardrobe
{
    private static readonly Colour Navy = Colour.Hex(0x3F5578);
    /// <summary>
    /// Also colours the ranger's hat band and belt, so a change here reaches beyond the hiker's
    /// boots.
    /// </summary>
    private static readonly Colour Leather = Colour.Hex(0x96603C);

    /// <summary>A hiker in a bobble hat and a padded waistcoat, with a bedroll on the pack.</summary>
    public static Outfit Hiker()
    {
        var hair = Colour.Hex(0x6B4430);
        // A lathe is round but the dome is oval, 0.25 deep against 0.262 wide, so the brim and the
        // stripe are squeezed to about 0.95 in depth to follow it.
        var hat = new Model()
            .Dome(Palette.Coral, (0.262, 0.2, 0.25), (0, 0.03, 0), sides: 12)
            .Add(new Model().Lathe(Palette.Coral.Darker(0.1),
                [(0.24, -0.035), (0.282, -0.03), (0.288, 0.01), (0.272, 0.052), (0.24, 0.056)], sides: 12), scale: (1, 1, 0.95))
            .Add(new Model().Lathe(Palette.Canvas, [(0.249, 0.1), (0.236, 0.128)], sides: 12), scale: (1, 1, 0.955))
            .Blob(Palette.Canvas, 0.068, (0, 0.265, 0), fine: true, roughness: 0.12);
        // The 11 latitudes become 20 round the head, one for every 18 degrees, so the sixth, 4,
        // lies over the ear at 90. The waistcoat runs from 14 to 346 degrees and leaves a
        // 28-degree opening at the front; the 0.006 between its patches forms the seams. The
        // rucksack's straps need their lift of 0.028 to clear the waistcoat's 0.02.
        return new()
        {
            Head = Faces.Head(hair)
                .Shell(hair, 0.018, Even(32, 30, 26, 16, -16, 4, -8, -32, -30, -44, -38), upTo: 45)
                .Lock(hair, (18, 42), (2, 13)).Lock(hair, (-6, 42), (-22, 17)).Lock(hair, (36, 40), (36, 17))
                .Lock(hair, (-30, 40), (-50, 10))
                .Mirrored(side => side.Lock(hair, (105, 15), (112, -14), flick: 0.06))
                .Add(hat, (0, 0.105, -0.035), (-16, 0, 0)),
            Eyes = Faces.OpenEyes(Colour.Hex(0x7A4B2C), hasLashes: false),
            Chest = new Model()
                .Band(Palette.Canvas, Hem, Collar)
                .Patch(Palette.Teal, 14, 346, Hem + 0.01, 0.58, 0.02)
                .Patch(Palette.Teal.Lighter(0.08), 14, 346, 0.586, 0.68, 0.02)
                .Patch(Palette.Sun, 14, 346, 0.686, 0.79, 0.018)
                .Ring(Palette.Canvas, 0.085, 0.032, (0, 0.795, 0.005), sides: 8)
                .Rucksack(Palette.Autumn, lift: 0.028)
                .Pole(Palette.Pine, (-0.16, 0.44, -0.2), (0.16, 0.44, -0.2), 0.058, sides: 8),
            Hips = Outfit.Seat(Navy),
            Arm = Outfit.LongSleeve(Palette.Canvas, Palette.Coral),
            Leg = Outfit.Trousers(Navy, Navy.Lighter(0.3)),
            Shoe = Outfit.Boot(Leather, Palette.Sand),
        };
    }

    /// <summary>Freckles and plaits under a straw hat, in dungarees over a striped shirt.</summary>
    public static Outfit Gardener()
    {
        var (hair, straw, denim) = (Colour.Hex(0xD0703A), Colour.Hex(0xF0D48C), Colour.Hex(0x5B93C4));
        var daisy = new Model()
            .Around(6, petal => petal.Panel(Palette.Snow, (0, 0, 0), (-0.022, 0.008, 0.045), (0, 0.01, 0.066), (0.022, 0.008, 0.045)))
            .Dome(Palette.Sun, 0.022, (0, 0.004, 0), sides: 6);
        // The ribbon's last point, radius 0.22, lies inside the straw, which is about 0.231 wide
        // there, and so closes the ribbon's upper edge. The daisy is built facing up; its turn of
        // 70 and -40 lays it against the crown at that bearing.
        var hat = new Model()
            .Lathe(straw.Mottled(0.04),
                [(0.2, 0), (0.39, -0.018), (0.395, -0.004), (0.245, 0.022), (0.22, 0.12), (0.15, 0.17), (0, 0.185)], sides: 14)
            .Lathe(Palette.Coral, [(0.252, 0.018), (0.24, 0.075), (0.22, 0.078)], sides: 14)
            .Add(daisy, (-0.17, 0.07, 0.195), (70, -40, 0));
        // The shirt is six stripes 0.04 high. Math.Min keeps the last from passing Collar through
        // rounding: above it OnTrunk finds no profile point and falls back to the lowest segment,
        // giving a radius of about 0.082 instead of 0.05. The bib's lift is the default 0.012, so
        // the pocket at 0.018 and the buttons at 0.014 lie over it. Freckles use coat 2 because
        // the cheeks are coat 1.
        return new()
        {
            Head = Faces.Head(hair)
                .Shell(hair, 0.022, Even(38, 25, 19, 6, -12, 2, -24, -38, -42, -44, -44), upTo: 50)
                .Mirrored(side => side
                    .Lock(hair, (4, 44), (46, 10), width: 0.05)
                    .Repeat(3, (freckles, i) => freckles.Spot(Faces.Skin with { Colour = Colour.Hex(0xD08A68) }, 0.13 + 0.02 * i,
                        -0.08 - 0.012 * (i % 2), 0.0045, 0.0045, coat: 2, corners: 4))
                    .Repeat(3, (plait, i) => plait.Blob(hair, 0.058 - 0.007 * i, (0.235 + 0.022 * i, -0.11 - 0.068 * i, -0.07 + 0.008 * i),
                        (0, 40 * i, 20), roughness: 0))
                    .Cylinder(Palette.Teal, 0.03, 0.022, (0.289, -0.3, -0.05), (0, 0, 16), sides: 6)
                    .Tube(hair, [((0.29, -0.295, -0.05), 0.018), ((0.3, -0.33, -0.05), 0.036), ((0.325, -0.385, -0.045), 0.003)], sides: 5))
                .Add(hat, (0, 0.135, -0.05), (-20, 0, 0)),
            Eyes = Faces.OpenEyes(Colour.Hex(0x4E8F5A), hasLashes: true),
            Chest = new Model()
                .Repeat(6, (shirt, i) => shirt
                    .Band(i % 2 == 0 ? Palette.Coral : Palette.Snow, 0.57 + 0.04 * i, Math.Min(Collar, 0.61 + 0.04 * i)))
                .Band(denim, Hem, 0.575, 0.008)
                .Patch(denim, -38, 38, 0.57, 0.7)
                .Patch(denim.Lighter(0.22), -18, 18, 0.575, 0.645, 0.018)
                .Mirrored(side => side
                    .Patch(denim, 22, 38, 0.7, 0.8)
                    .Patch(denim, 145, 161, 0.57, 0.8)
                    .Button(Palette.Sun, 29, 0.685, 0.014)),
            Hips = Outfit.Seat(denim),
            Arm = Outfit.ShortSleeve(Palette.Snow, Palette.Coral),
            Leg = Outfit.Trousers(denim, denim.Lighter(0.5)),
            Shoe = Outfit.Boot(Palette.Sun, Palette.Snow),
        };
    }
}
