/*
 * Builds timber pieces and simple furniture as chained calls on a model. Log, Stick, Boards and
 * Legs are the basic pieces; Crate stands on Legs, while Barrel, Stump and Wheel are turned from
 * lathes, rings and poles. Shapes are laid out round a local origin and then placed by a group, or
 * run between two given points. Small offsets of a few millimetres to a centimetre keep surfaces
 * from coinciding, so change a dimension together with its neighbours.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>Logs, boards and what is knocked together from them.</summary>
public static class Woodwork
{
    /// <summary>
    /// Legs builds one leg and mirrors it across x and z, so its rectangle is centred on the origin
    /// of the model it is called on. To put it elsewhere, call it inside a group, as Crate does.
    /// </summary>
    extension(Model model)
    {
        /// <summary>A length of trunk with pale sawn ends.</summary>
        public Model Log(Triple from, Triple to, double radius, Paint? rind = null, int sides = 7)
        {
            // The ends must differ, because the direction comes from their difference.
            var proud = (to.Vector - from).Normalised() * 0.008f;
            // The pale pole is thinner than the bark but sticks out 0.008 at both ends, so only
            // its end discs show.
            return model
                .Pole(rind ?? Rind, from, to, radius, sides: sides)
                .Pole(EndGrain, from - proud, to + proud, radius * 0.8, sides: sides);
        }

        /// <summary>A slightly crooked pole that thins towards its far end.</summary>
        public Model Stick(Triple from, Triple to, double radius, Paint? paint = null)
        {
            double bend = radius * 0.8;
            // The knee shifts by up to 0.8 of the radius along x and along z. Taking noise from
            // both ends lets sticks that share one end bend differently.
            var knee = Between(from, to, 0.55).Moved(bend * Noise.Signed(to), 0, bend * Noise.Signed(from));
            return model.Tube(paint ?? Rind, [(from, radius), (knee, radius * 0.9), (to, radius * 0.75)], sides: 5);
        }

        // The bark's profile ends at radius 0, which closes the top just under the pale disc. That
        // disc reaches exactly to height, and the flat growth ring floats 0.004 above it so that
        // the two don't flicker.
        public Model Stump(double radius, double height, Triple at = default) => model.Group(at, default, stump => stump
            .Lathe(Rind, [(radius * 1.22, 0), (radius * 1.03, height * 0.25), (radius, height - 0.01), (0, height - 0.01)], sides: 9)
            .Cylinder(EndGrain, radius * 0.88, 0.02, (0, height - 0.02, 0), sides: 9)
            .Lathe(Timber, [(radius * 0.56, 0), (radius * 0.46, 0)], (0, height + 0.004, 0), sides: 9));

        /// <summary>A few turns of rope round an upright pole.</summary>
        public Model Lashing(Triple at, double radius) =>
            model.Cylinder(Palette.Rope, radius, radius * 1.3, at.Moved(y: -radius * 0.65), sides: 6);

        /// <summary>Boards side by side across x, filling a box that stands on <paramref name="at"/>.</summary>
        public Model Boards(Colour colour, int count, Triple size, Triple at = default, Triple turn = default, double gap = 0.012)
        {
            // This is the spacing, gap included, so gap must stay below it. A size of 1 with 4
            // boards gives a spacing of 0.25 and boards 0.238 wide.
            double width = size.Vector.X / count;
            // Shades start from a number between -50 and 50 that depends on position, so the rows
            // of a Roof differ, while calls that leave out at, as in Door, share one sequence.
            int seed = (int)(50 * Noise.Signed(at));
            // Centres lie evenly about 0: four boards at a spacing of 0.25 stand at -0.375,
            // -0.125, 0.125 and 0.375.
            return model.Group(at, turn, boards => boards.Repeat(count, (row, i) =>
                row.Box(colour.Varied(i + seed), (width - gap, size.Vector.Y, size.Vector.Z), ((i - (count - 1) / 2.0) * width, 0, 0))));
        }

        /// <summary>Four legs at the corners of a rectangle, splayed at the ground.</summary>
        public Model Legs(Paint paint, double x, double z, double height, double thickness, double splay = 0) =>
            model.Mirrored(side => side.MirroredInDepth(leg => leg.Beam(paint, (x + splay, 0, z), (x, height, z), thickness)));

        /// <summary>Its rungs lie across x.</summary>
        public Model Ladder(Paint paint, Triple foot, Triple top, int rungs, double width = 0.44) => model
            .Beam(paint, foot.Moved(x: -width / 2), top.Moved(x: -width / 2), 0.055)
            .Beam(paint, foot.Moved(x: width / 2), top.Moved(x: width / 2), 0.055)
            .Repeat(rungs, (ladder, i) =>
            {
                // The rungs stay clear of both ends: four rungs fall at about 0.16, 0.40, 0.63 and
                // 0.86 of the way up.
                var middle = Between(foot, top, (i + 0.7) / (rungs + 0.3));
                ladder.Pole(paint, middle.Moved(x: -width / 2), middle.Moved(x: width / 2), 0.025, sides: 5);
            });

        // Posts stand at both ends and evenly between, so five fall at 0, 0.25, 0.5, 0.75 and 1.
        // There must be at least two, since one would divide zero by zero. On a slope the posts
        // stay upright and the handrail runs parallel to the line of their feet.
        public Model Railing(Paint paint, Triple from, Triple to, int posts, double height = 0.5) => model
            .Beam(paint, from.Moved(y: height), to.Moved(y: height), 0.07, 0.05)
            .Repeat(posts, (rail, i) => rail.Box(paint, (0.045, height, 0.045), Between(from, to, i / (posts - 1.0))));

        /// <summary>An open slatted box.</summary>
        public Model Crate(Colour colour, Triple size, Triple at = default, double yaw = 0)
        {
            var (width, height, depth) = (size.Vector.X, size.Vector.Y, size.Vector.Z);
            // The dark inner box shows through the gaps as shadow. Slats are 0.27 of the height
            // and start 0.36 apart, leaving gaps of 0.09 and ending at 0.99, just under the posts.
            return model.Group(at, (0, yaw, 0), crate => crate
                .Box(colour.Darker(0.35), (width - 0.05, height * 0.8, depth - 0.05))
                .Legs(colour.Darker(0.15), width / 2 - 0.015, depth / 2 - 0.015, height + 0.01, 0.055)
                .Repeat(3, (slats, i) => slats
                    .MirroredInDepth(side =>
                        side.Box(colour.Varied(i), (width, height * 0.27, 0.02), (0, height * i * 0.36, depth / 2 - 0.01)))
                    .Mirrored(side =>
                        side.Box(colour.Varied(i + 3), (0.02, height * 0.27, depth), (width / 2 - 0.01, height * i * 0.36, 0)))));
        }

        // The profile climbs the outside, crosses the rim and drops inside to 0.9 of the height,
        // so the lid at 0.94 sits recessed and overlaps the inner wall. The hoops follow the bulge
        // about 0.03 of a radius outside the staves: at 0.15 of the height the wood is at 0.90 and
        // the iron at 0.93. Change the profile and the hoops together, or the iron sinks into the
        // wood.
        public Model Barrel(double radius, double height, Triple at = default, Triple turn = default, Colour? lid = null) =>
            model.Group(at, turn, barrel => barrel
                .Lathe(Oak.Mottled(0.08),
                    [(0, 0), (radius * 0.82, 0), (radius, height * 0.33), (radius, height * 0.67),
                        (radius * 0.82, height), (radius * 0.72, height), (radius * 0.72, height * 0.9)], sides: 10)
                .Cylinder(lid ?? Timber, radius * 0.76, 0.02, (0, height * 0.94, 0), sides: 10)
                .Lathe(Iron, [(radius * 0.93, height * 0.15), (radius * 0.98, height * 0.24)], sides: 10)
                .Lathe(Iron, [(radius * 0.98, height * 0.76), (radius * 0.93, height * 0.85)], sides: 10));

        /// <summary>A spoked wheel whose axle lies along x.</summary>
        public Model Wheel(Paint rim, Paint spokes, double radius, double thickness, Triple at, int count = 8) =>
            model.Group(at, Sideways, wheel => wheel
                .Ring(rim, radius - thickness, thickness, sides: 14)
                .Cylinder(rim, thickness * 1.4, thickness * 2.6, (0, -thickness * 1.3, 0), sides: 6)
                .Around(count, spoke => spoke.Pole(spokes, 0, (0, 0, radius - thickness), thickness * 0.42, sides: 4)));
    }
}
