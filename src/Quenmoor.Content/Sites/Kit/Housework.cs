/*
 * Builds the parts of a house as chained calls on a model, in the model's own axes with the front
 * towards +z. Walls starts at ground level and closes its gables with a triangle; Roof repeats
 * that triangle's slope, so the two fit when they share width and rise and the roof is placed at
 * the wall's height. Roof and Door lay their planks with Boards, and Walls sets its corner posts
 * with Legs. Thatch stands apart, working in angles round an upright axis.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>Walls, roofs, doors and windows. Each faces the front until it is turned.</summary>
public static class Housework
{
    /// <summary>
    /// A target, not an exact size: Walls adjusts it so that whole boards fill the height.
    /// </summary>
    private const double BoardHeight = 0.2;

    extension(Model model)
    {
        /// <summary>Four clapboard walls with gables to the front and the back, <paramref name="rise"/> high.</summary>
        public Model Walls(Colour colour, Paint trim, Triple size, double rise)
        {
            var (width, height, depth) = (size.Vector.X, size.Vector.Y, size.Vector.Z);
            // Rounds to whole rows, then divides the height by them: 2.25 gives 11 rows of about
            // 0.205. A height of 0.1 or less rounds to no rows and leaves only gables and posts.
            int rows = (int)Math.Round(height / BoardHeight);
            return model
                .Repeat(rows, (walls, i) =>
                    walls.Box(colour.Varied(i, 0.05), (width, height / rows, depth), (0, height * i / rows, 0), taper: 0.975))
                .Slab(colour.Darker(0.06), [(-width / 2, 0), (width / 2, 0), (0, rise)], depth - 0.02, (0, height, 0))
                .Legs(trim, width / 2 - 0.02, depth / 2 - 0.02, height, 0.1);
        }

        /// <summary>Two shingled slopes whose ridge runs from front to back; <paramref name="at"/> is level with the eaves.</summary>
        public Model Roof(Colour colour, Paint trim, double width, double rise, double depth, Triple at)
        {
            // One slope is built on the +x side and mirrored. Its group sits at the ridge, turned
            // so that local z runs down to the eaves and local x along the ridge, which is why
            // slope serves as a depth below. Width 4 and rise 1.5 give a slope of 2.5 at about
            // 36.9 degrees.
            double slope = double.Hypot(width / 2, rise), pitch = double.RadiansToDegrees(Math.Atan2(rise, width / 2));
            // Rounding up keeps rows at most 0.32 apart: a slope of 2.5 gives 8 rows, 0.3125
            // apart. Boards are 0.07 deeper than that so rows overlap, odd rows get one board more
            // to stagger the joints, and the 0.6 pushes the lowest row a little past the eaves.
            int rows = (int)Math.Ceiling(slope / 0.32), columns = (int)Math.Ceiling(depth / 0.34);
            return model.Group(at, default, roof => roof
                .Mirrored(side => side
                    .MirroredInDepth(end => end.Beam(trim, (width / 2, -0.02, depth / 2), (0, rise - 0.02, depth / 2), 0.06, 0.12))
                    .Group((0, rise, 0), (pitch, 90, 0), shingles => shingles
                        .Box(colour.Darker(0.3), (depth - 0.02, 0.04, slope), (0, -0.02, slope / 2))
                        .Repeat(rows, (row, i) => row.Boards(
                            colour, columns + i % 2, (depth + 0.08, 0.03, slope / rows + 0.07), (0, 0.04, slope * (i + 0.6) / rows),
                                (-6, 0, 0)))))
                .Pole(colour.Darker(0.2), (0, rise + 0.05, -depth / 2 - 0.06), (0, rise + 0.05, depth / 2 + 0.06), 0.07));
        }

        /// <summary>Four panes that shine at night, centred on <paramref name="at"/>.</summary>
        public Model Window(Paint frame, double size, Triple at, double yaw = 0) => model.Group(at, (0, yaw, 0), window => window
            .Box(frame, (size + 0.1, size + 0.1, 0.05), (0, -size / 2 - 0.05, 0))
            .Box(Lamplight.Glowing(0.8), (size, size, 0.065), (0, -size / 2, 0))
            .Box(frame, (0.035, size, 0.08), (0, -size / 2, 0))
            .Box(frame, (size, 0.035, 0.08), (0, -0.018, 0))
            .Box(frame, (size + 0.18, 0.04, 0.14), (0, -size / 2 - 0.08, 0.02)));

        // Ring and cylinder are upright shapes, so the 90 degree turn lays them down to face the
        // front before yaw swings them round.
        public Model Porthole(Paint frame, double radius, Triple at, double yaw = 0) => model.Group(at, (90, yaw, 0), window => window
            .Ring(frame, radius, 0.04, sides: 10)
            .Cylinder(Lamplight.Glowing(0.8), radius, 0.02, sides: 10));

        /// <summary>A braced plank door that stands on <paramref name="at"/>.</summary>
        public Model Door(Colour colour, Paint frame, double width, double height, Triple at) => model.Group(at, default, door => door
            .Box(frame, (width + 0.14, height + 0.07, 0.05))
            .Boards(colour, 4, (width, height, 0.08))
            .Box(colour.Lighter(0.18), (width - 0.04, 0.08, 0.11), (0, height * 0.15, 0))
            .Box(colour.Lighter(0.18), (width - 0.04, 0.08, 0.11), (0, height * 0.8, 0))
            .Beam(colour.Lighter(0.18), (-width * 0.4, height * 0.2, 0.03), (width * 0.4, height * 0.8, 0.03), 0.04, 0.07)
            .Blob(Brass, 0.04, (-width * 0.34, height * 0.52, 0.07), roughness: 0));

        /// <summary>
        /// One ragged skirt of straw round the upright, leaving <paramref name="opening"/> degrees free on each side of the front.
        /// </summary>
        public Model Thatch(Colour colour, (double Radius, double Y) top, (double Radius, double Y) hem, int count, double opening = 0)
        {
            // The free gap is centred on the front. Opening 30 and count 12 give steps of 25
            // degrees, running from 30 round to 330.
            double step = (360 - 2 * opening) / count;
            return model.Repeat(count, (skirt, i) =>
            {
                // One tuft's end angle is the next one's start, so the skirt has no gaps apart
                // from the opening.
                double from = opening + i * step, middle = from + step / 2, to = from + step;
                var ridge = Polar(top.Radius + 0.02, middle, top.Y);
                // The share lies between 1.07 and 1.21, beyond the end of the line, so the tip
                // hangs below the hem by a ragged amount. This relies on Between not stopping at
                // 1.
                var tip = Between(ridge, Polar(hem.Radius + 0.07, middle, hem.Y), 1.14 + 0.07 * Wobble(i, count));
                // Adding count shifts the shades, so that layers with different counts don't line
                // up in colour.
                var shade = colour.Varied(i + count, 0.1);
                // Both halves meet along the line from ridge to tip, which stands proud of the
                // corners and gives the tuft a fold. Their corners go round in the same direction,
                // so keep that order in both.
                skirt
                    .Panel(shade, Polar(top.Radius, from, top.Y), Polar(hem.Radius, from, hem.Y), tip, ridge)
                    .Panel(shade, ridge, tip, Polar(hem.Radius, to, hem.Y), Polar(top.Radius, to, top.Y));
            });
        }
    }
}
