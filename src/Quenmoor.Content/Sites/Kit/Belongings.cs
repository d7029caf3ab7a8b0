/*
 * Extends Model with methods that each append one prop, put together from simple solids, and
 * return a Model, so that calls can be chained. Lathe profiles are pairs of radius and height, so
 * a prop's levels can be read straight from them. Mirrored parts are modelled on one side only.
 * Most props rest on their own origin, and many parts overlap slightly so that no gap shows where
 * they meet.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The small things that make a camp look lived in. Each stands on its <c>at</c>.</summary>
public static class Belongings
{
    /// <summary>From a lantern's foot to the top of its handle, at size 1.</summary>
    public const double LanternHeight = 0.42;

    /// <summary>
    /// Parts are placed in two ways. Group and Add take a prop built around its own origin and move
    /// it as a whole; the other props offset each part by the given point, so a part added to one
    /// of those must be offset as well.
    /// </summary>
    extension(Model model)
    {
        // The handle's ring is centred at 0.37 with radius 0.05, so it tops out at 0.42, which
        // LanternHeight repeats; change them together. The lamp fills the space from the base's
        // top at 0.06 to the cap at 0.25.
        public Model Lantern(Colour colour, Triple at, double size = 1) => model.Add(
            new Model()
                .Cylinder(colour, 0.1, 0.06, top: 0.085)
                .Lathe(Lamp, [(0.06, 0.06), (0.085, 0.14), (0.055, 0.25)])
                .Lathe(colour, [(0, 0.25), (0.11, 0.25), (0.045, 0.3), (0.04, 0.34), (0, 0.34)])
                .Mirrored(side => side.Pole(colour, (0.092, 0.05, 0), (0.098, 0.26, 0), 0.012, sides: 4))
                .Ring(Iron, 0.05, 0.01, (0, 0.37, 0), Forwards, sides: 6),
            at,
            scale: size);

        /// <summary>A ribbed ball of paper that hangs below <paramref name="hook"/>.</summary>
        public Model PaperLantern(Colour colour, double radius, Triple hook) => model
            .Rope(Iron, hook, hook.Moved(y: -0.1), radius: 0.008)
            .Cylinder(Bark, radius * 0.42, radius * 1.9, hook.Moved(y: -0.08 - radius * 1.9), sides: 6)
            .Ball(colour.Lighter(0.15).Glowing(0.85), (radius, radius * 0.88, radius), hook.Moved(y: -0.08 - radius * 0.95));

        // The profile climbs the outside, steps in at 0.095 for the rim and ends inside at 0.07.
        // The drink reaches 0.078 and is slightly wider than the inner wall, 0.042 against 0.04,
        // so it covers that open end.
        public Model Mug(Colour colour, Triple at, double yaw = 0) => model.Group(at, (0, yaw, 0), mug => mug
            .Lathe(colour, [(0.045, 0), (0.052, 0.095), (0.04, 0.095), (0.04, 0.07)], sides: 7)
            .Cylinder(Loam, 0.042, 0.078, sides: 7)
            .Ring(colour, 0.026, 0.009, (0.062, 0.05, 0), Forwards, sides: 5));

        // The negative sag makes the rope arch upwards as a handle instead of hanging. The spout
        // narrows from 0.03 to 0.014 as it rises.
        public Model Kettle(Colour colour, Triple at, double yaw = 0) => model.Group(at, (0, yaw, 0), kettle => kettle
            .Lathe(colour, [(0.1, 0), (0.12, 0.06), (0.095, 0.14), (0.05, 0.17), (0, 0.18)])
            .Blob(Ink, 0.022, (0, 0.19, 0), roughness: 0)
            .Tube(colour, [((0.1, 0.05, 0), 0.03), ((0.16, 0.1, 0), 0.02), ((0.2, 0.165, 0), 0.014)], sides: 5)
            .Rope(Iron, (-0.085, 0.14, 0), (0.085, 0.14, 0), sag: -0.13));

        // Without food the dome stays but is only 0.004 high and white, so it hardly rises from
        // the plate; with food it is 0.05 high.
        public Model Plate(Triple at, Colour? food = null) => model
            .Lathe(Snow, [(0.07, 0), (0.12, 0.025), (0.08, 0.014), (0, 0.014)], at, sides: 10)
            .Dome(food ?? Snow, (0.07, food is null ? 0.004 : 0.05, 0.06), at.Moved(y: 0.014), sides: 6);

        // The label is 0.003 wider than the glass, so the two surfaces do not coincide, and both
        // have six sides so that their faces line up. It spans 0.045 to 0.105, below the shoulder
        // at 0.14.
        public Model Bottle(Colour colour, Triple at) => model
            .Lathe(colour, [(0.042, 0), (0.042, 0.14), (0.018, 0.19), (0.018, 0.24), (0, 0.24)], at, sides: 6)
            .Cylinder(Cream, 0.045, 0.06, at.Moved(y: 0.045), sides: 6);

        /// <summary>A small heap of round fruit.</summary>
        public Model Fruit(Colour colour, Triple at, double size = 0.05) => model
            .Repeat(4, (heap, i) =>
                heap.Blob(colour.Varied(i), size, Polar(size * 1.3, 90 * i + 20, size * 0.8).Vector + at.Vector, roughness: 0))
            .Blob(colour.Lighter(0.1), size, at.Moved(y: size * 2), roughness: 0);

        // The water's radius of 0.13 lies between the inner wall and the outer one, about 0.126
        // and 0.14 at that height, so it closes the profile's open end without poking through.
        public Model Bucket(Colour colour, Triple at, double size = 1) => model.Add(
            new Model()
                .Lathe(colour, [(0.11, 0), (0.15, 0.24), (0.135, 0.24), (0.125, 0.17)], sides: 9)
                .Cylinder(Shallows, 0.13, 0.01, (0, 0.18, 0), sides: 9)
                .Rope(Iron, (-0.145, 0.22, 0), (0.145, 0.22, 0), sag: -0.15, radius: 0.01),
            at,
            scale: size);

        // The pages are shifted by 0.008 and are slightly deeper than the cover, so they show at
        // three edges and leave the spine covered at -x.
        public Model Book(Colour colour, Triple at, Triple turn = default) => model.Group(at, turn, book => book
            .Box(colour, (0.17, 0.05, 0.23))
            .Box(Snow, (0.165, 0.03, 0.236), (0.008, 0.01, 0)));

        // The straps sit at z 0.145, exactly the lid's front (0.01 + 0.27 / 2), so half their
        // thickness stands out; a deeper lid would bury them.
        public Model Rucksack(Colour colour, Triple at, double yaw = 0) => model.Group(at, (-6, yaw, 0), pack => pack
            .Box(colour, (0.36, 0.44, 0.25), bevel: 0.05, taper: 0.9)
            .Box(colour.Darker(0.18), (0.35, 0.15, 0.27), (0, 0.32, 0.01), bevel: 0.04)
            .Box(colour.Lighter(0.15), (0.24, 0.17, 0.1), (0, 0.06, 0.13), bevel: 0.025)
            .Mirrored(strap => strap.Box(Bark, (0.03, 0.2, 0.02), (0.08, 0.24, 0.145)))
            .Bedroll(Sun, 0.44, 0.075, (0, 0.53, 0)));

        // The lid starts at 0.27, sunk 0.02 into the body, and overhangs it by 0.015 all round.
        // The latch spans 0.21 to 0.31, across that joint.
        public Model CoolBox(Colour colour, Triple at, double yaw = 0) => model.Group(at, (0, yaw, 0), box => box
            .Box(colour, (0.5, 0.29, 0.34), bevel: 0.03)
            .Box(Snow, (0.53, 0.08, 0.37), (0, 0.27, 0), bevel: 0.025)
            .Box(Steel, (0.07, 0.1, 0.03), (0, 0.21, 0.18))
            .Mirrored(handle => handle.Box(Snow, (0.04, 0.035, 0.18), (0.265, 0.18, 0))));

        /// <summary>A fish that lies along x, centred on <paramref name="at"/>.</summary>
        public Model Fish(Colour colour, Triple at, Triple turn = default) => model.Group(at, turn, fish => fish
            .Blob(colour, (0.16, 0.07, 0.035), roughness: 0)
            .Panel(colour.Darker(0.2), (-0.11, 0, 0), (-0.24, 0.07, 0), (-0.24, -0.07, 0))
            .Pole(Ink, (0.085, 0.012, -0.026), (0.085, 0.012, 0.026), 0.012, sides: 4));

        /// <summary>A ring in red and white that hangs flat against a wall, centred on <paramref name="at"/>.</summary>
        public Model Lifebuoy(Triple at, double yaw = 0) => model.Group(at, (90, yaw, 0), buoy => buoy.Repeat(8, (ring, i) => ring.Tube(
            i % 2 == 0 ? Coral : Snow,
            [(Polar(0.19, 45 * i - 3), 0.06), (Polar(0.19, 45 * i + 22.5), 0.06), (Polar(0.19, 45 * i + 48), 0.06)], sides: 5)));

        /// <summary>Upright, with five points, centred on <paramref name="at"/>.</summary>
        public Model Star(Paint paint, double radius, double depth, Triple at, Triple turn)
        {
            // Ten corners, 36 degrees apart, alternate between the full radius and 0.48 of it:
            // points fall at 0, 72, 144, 216 and 288 degrees, with notches between. Their x and z
            // become the slab's flat outline.
            var corners = Enumerable.Range(0, 10).Select(i => Polar(i % 2 == 0 ? radius : radius * 0.48, 36 * i).Vector);
            return model.Slab(paint, [.. corners.Select(corner => (corner.X, corner.Z))], depth, at, turn);
        }

        /// <summary>An axe whose blade's edge is at <paramref name="at"/>, with its handle towards +x.</summary>
        public Model Axe(Triple at, Triple turn) => model.Group(at, turn, axe => axe
            .Slab(Steel, [(-0.1, 0), (0.1, 0), (0.05, 0.1), (-0.05, 0.1)], 0.025)
            .Box(Coral, (0.1, 0.12, 0.055), (0, 0.1, 0), bevel: 0.01)
            .Tube(Timber, [((-0.08, 0.16, 0), 0.022), ((0.35, 0.17, 0), 0.02), ((0.6, 0.14, 0), 0.028)]));
    }
}
