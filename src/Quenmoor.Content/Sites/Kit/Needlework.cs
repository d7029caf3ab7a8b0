using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>Things of cloth and rope.</summary>
public static class Needlework
{
    /// <summary>Thick enough that a rug never flickers against the ground under it.</summary>
    private const double Pile = 0.025;

    extension(Model model)
    {
        /// <summary>A taut rope down to a peg in the ground.</summary>
        public Model GuyRope(Triple from, double x, double z)
        {
            var outwards = (((Triple)(x, 0, z)).Vector - from).Flat().Normalised() * 0.05f;
            return model
                .Rope(Palette.Rope, from, (x, 0.06, z))
                .Pole(Oak, (x - outwards.X, -0.02, z - outwards.Z), (x + outwards.X, 0.15, z + outwards.Z), 0.016, 0.028, sides: 4);
        }

        /// <summary>Upright and centred on <paramref name="at"/>, with a button in its middle.</summary>
        public Model Cushion(Colour colour, double size, Triple at, Triple turn = default) => model.Group(at, turn, cushion => cushion
            .Box(colour, (size, size, size * 0.3), (0, -size / 2, 0), bevel: size * 0.12)
            .Pole(colour.Lighter(0.5), (0, 0, -size * 0.16), (0, 0, size * 0.16), size * 0.07));

        /// <summary>A braided mat in rings, from the rim inwards.</summary>
        public Model RoundRug(double radius, Triple at, params Colour[] rings) => model
            .Lathe(rings[0], [(radius + 0.02, 0), (radius, Pile)], at, sides: 16)
            .Repeat(rings.Length, (rug, i) => rug.Lathe(
                rings[i], [(radius * (rings.Length - i) / rings.Length, Pile), (radius * (rings.Length - i - 1) / rings.Length, Pile)], at,
                    sides: 16));

        /// <summary>A runner with stripes across it and a fringe at both ends.</summary>
        public Model StripedRug(double width, double depth, Triple at, double yaw, params Colour[] stripes) =>
            model.Group(at, (0, yaw, 0), rug => rug
                .Repeat(stripes.Length, (row, i) =>
                    row.Box(stripes[i], (width / stripes.Length, Pile, depth), (width * ((i + 0.5) / stripes.Length - 0.5), 0, 0)))
                .Mirrored(end => end.Repeat(8, (fringe, i) =>
                    fringe.Box(Cream, (0.08, Pile * 0.8, 0.03), (width / 2 + 0.04, 0, depth * (i - 3.5) / 8), (0, 14 * Wobble(i), 0)))));

        /// <summary>Gingham: the colour where both threads are dyed, paler where one is.</summary>
        public Model Gingham(Colour colour, int columns, int rows, Func<double, double, Triple> shape) =>
            model.Cloth((column, row) => Snow.Mix(colour, (column % 2 + row % 2) / 2.0), columns, rows, shape);

        /// <summary>A rolled blanket with two straps, lying along x.</summary>
        public Model Bedroll(Colour colour, double length, double radius, Triple at, double yaw = 0) =>
            model.Group(at, (0, yaw, 0), roll => roll
                .Pole(colour, (-length / 2, 0, 0), (length / 2, 0, 0), radius, sides: 8)
                .Pole(Cream, (-length / 2 - 0.008, 0, 0), (length / 2 + 0.008, 0, 0), radius * 0.55)
                .Mirrored(strap => strap.Pole(Bark, (length * 0.24, 0, 0), (length * 0.31, 0, 0), radius * 1.07, sides: 8)));

        /// <summary>A striped bed with a pillow, slung along x between two hooks at <paramref name="height"/>.</summary>
        public Model HammockBed(double span, double height, params Colour[] stripes)
        {
            double length = span * 0.68, low = height * 0.36;
            return model
                .Cloth((_, row) => stripes[row % stripes.Length], 10, 7, Bed)
                .Cushion(Snow, 0.38, Bed(0.15, 0.5).Moved(y: 0.09), (62, -90, 0))
                .Mirrored(end => end
                    .Pole(Timber, Bed(1, 0).Moved(z: -0.05), Bed(1, 1).Moved(z: 0.05), 0.025)
                    .Repeat(5, (cords, i) => cords.Rope(Palette.Rope, Bed(1, i / 4.0), (span / 2, height, 0), radius: 0.01)))
                .Repeat(9, (fringe, i) => fringe.Cone(Cream, 0.028, 0.1, Bed((i + 1) / 10.0, 1).Moved(y: -0.1), sides: 4));

            Triple Bed(double u, double v) =>
                ((u - 0.5) * length, double.Lerp(height * 0.74, low, Belly(u) * (0.66 + 0.34 * Belly(v))) - 0.12 * (v - 0.5),
                    (v - 0.5) * 0.8);
        }

        /// <summary>A scalloped hem in two colours by turns.</summary>
        public Model Valance(Colour even, Colour odd, Triple from, Triple to, int count)
        {
            return model.Repeat(count, (hem, i) =>
                hem.Panel(i % 2 == 0 ? even : odd, At(i, 0), At(i + 1, 0), At(i + 0.92, 0.09), At(i + 0.5, 0.14), At(i + 0.08, 0.09)));

            Triple At(double scallop, double drop) => Between(from, to, scallop / count).Moved(y: -drop);
        }

        /// <summary>Flags on a hanging line.</summary>
        public Model Bunting(Triple from, Triple to, double sag, int count, double drop = 0.26) => model
            .Rope(Palette.Rope, from, to, sag)
            .Repeat(count, (line, i) => line.Panel(
                Festive(i),
                Model.Hanging(from, to, sag, (i + 0.16) / count),
                Model.Hanging(from, to, sag, (i + 0.84) / count),
                Model.Hanging(from, to, sag, (i + 0.5) / count).Moved(y: -drop, z: 0.04 * Wobble(i))));

        /// <summary>Little lamps on a hanging wire.</summary>
        public Model Bulbs(Triple from, Triple to, double sag, int count) => model.Strung(from, to, sag, count, (bulb, _) => bulb
            .Cylinder(Iron, 0.02, 0.05, (0, -0.05, 0), sides: 4)
            .Blob(Lamp, (0.055, 0.065, 0.055), (0, -0.095, 0), roughness: 0));

        /// <summary>A hanging wire with something built at each of <paramref name="count"/> points.</summary>
        public Model Strung(Triple from, Triple to, double sag, int count, Action<Model, int> build) => model
            .Rope(Iron, from, to, sag, radius: 0.01)
            .Repeat(count, (wire, i) => wire.Group(Model.Hanging(from, to, sag, (i + 0.5) / count), default, thing => build(thing, i)));

        /// <summary>A pointed flag that flies towards -x from the top of a pole.</summary>
        public Model Pennant(Colour colour, Triple at, double length = 0.45) => model.Cloth((_, _) => colour, 4, 1, (u, v) =>
            at.Moved(-u * length, -length * (0.24 + (v - 0.5) * 0.48 * (1 - u)), 0.05 * double.SinPi(2 * u)));

        /// <summary>A sunshade in two colours with a scalloped hem, standing on <paramref name="at"/>.</summary>
        public Model Parasol(Colour colour, double radius, double height, Triple at = default, Triple turn = default) =>
            model.Group(at, turn, parasol => parasol
                .Pole(Snow, (0, -0.03, 0), (0, height + 0.08, 0), 0.025)
                .Ball(Timber, 0.05, (0, height + 0.1, 0), sides: 6)
                .Cloth((column, _) => column % 2 == 0 ? colour : Snow, 12, 3, (u, v) =>
                    Polar(radius * v, 360 * u, height - radius * 0.4 * Math.Pow(v, 1.6)))
                .Repeat(12, (hem, i) => hem.Panel(
                    i % 2 == 0 ? colour : Snow,
                    Polar(radius, 30 * i, height - radius * 0.4),
                    Polar(radius, 30 * i + 30, height - radius * 0.4),
                    Polar(radius * 0.98, 30 * i + 23, height - radius * 0.4 - 0.11),
                    Polar(radius * 0.98, 30 * i + 7, height - radius * 0.4 - 0.11))));
    }
}
