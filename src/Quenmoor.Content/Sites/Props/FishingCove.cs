/*
 * Builds the props of a fishing spot, from a beached boat to a lighthouse. The curved ones rest on
 * small functions that turn two parameters into a point on a surface; cloth, cords and trim sample
 * the same function, so they meet without coordinates of their own. Oar and LobsterPot make a new
 * model on each call, which a prop then places and turns as often as it likes. The build actions
 * run late, when a mesh is first needed, while footprints and lamps are set apart from them and
 * must be kept in step with the shape by hand.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The parts of the fishing cove.</summary>
public static class FishingCove
{
    /// <summary>
    /// The base colour of the silvery fish in several props. The pots vary it from fish to fish.
    /// </summary>
    private static readonly Colour Herring = Steel.Mix(Blue, 0.4);

    /// <summary>
    /// The hull is drawn twice, the timber lining being the same surface shrunk to 0.9 and raised
    /// by 0.05, so that the side seems to have thickness. The 9 rim points and 6 stern points match
    /// the cloth's 8 columns and 5 rows; change them together or the edges part. The mooring post
    /// is outside the tilted group and stays upright. The rope's start at x = -0.08 allows for the
    /// roll of 6 degrees, which moves the bow post's top sideways by about 0.09.
    /// </summary>
    public static readonly Prop Boat = new Prop("Rowing boat").Blocking(1.2, 2.6).Shaped(boat => boat
        .Group((0, -0.02, 0), (-2, 0, 6), hull => hull
            .Mirrored(side => side
                .Cloth((_, row) => row switch { 0 or 1 => Coral, 4 => Snow, _ => Blue.Varied(row) }, 8, 5, (u, v) => Hull(u, v))
                .Cloth((_, row) => Timber.Varied(row), 8, 5, (u, v) =>
                    Hull(u, v).Vector * new Vector3(0.9f, 0.9f, 0.94f) + Vector3.UnitY * 0.05f)
                .Tube(Oak, [.. Enumerable.Range(0, 9).Select(i => (Hull(i / 8.0, 1), 0.045))], sides: 4)
                .Panel(Blue, [(0, 0.55, -1.2), .. Enumerable.Range(0, 6).Select(i => Hull(0, i / 5.0))]))
            .Beam(Oak, (-0.44, 0.55, -1.2), (0.44, 0.55, -1.2), 0.07)
            .Box(EndGrain, (1.08, 0.04, 0.24), (0, 0.36, 0.05))
            .Box(EndGrain, (0.88, 0.04, 0.34), (0, 0.38, -0.98))
            .Box(EndGrain, (0.62, 0.04, 0.2), (0, 0.45, 0.78))
            .Pole(Oak, (0, 0.5, 1.27), (0, 0.86, 1.36), 0.045)
            .Add(Oar(), (0.1, 0.42, 0.5), (-84, -22, 0))
            .Add(Oar(), (-0.2, 0.42, 0.6), (-83, 8, 0))
            .Lifebuoy((0.6, 0.33, -0.3), yaw: 90))
        .Log((0.6, -0.03, 1.75), (0.63, 0.55, 1.77), 0.08, Driftwood.Mottled())
        .Lashing((0.62, 0.4, 1.765), 0.1)
        .Rope(Palette.Rope, (-0.08, 0.8, 1.32), (0.62, 0.4, 1.76), sag: 0.2, radius: 0.02));

    /// <summary>
    /// Cords run down at 9 values of u and across at 6 values of v. The cross cords start at v =
    /// 1/6, since the pole already marks the top edge. The mirrored legs cross at z = 0 at a height
    /// of about 1.46, so the lashing sits at 1.5 and the pole rests just above it at 1.6. The fish
    /// are moved 0.04 forwards to lie in front of the net.
    /// </summary>
    public static readonly Prop Nets = new Prop("Drying nets").Blocking(2.0, 0.4).Shaped(nets => nets
        .Repeat(9, (mesh, i) =>
            mesh.Tube(Teal.Darker(0.1), [.. Enumerable.Range(0, 5).Select(j => (Net(i / 8.0, j / 4.0), 0.013))], sides: 3))
        .Repeat(6, (mesh, i) =>
            mesh.Tube(Teal.Darker(0.1), [.. Enumerable.Range(0, 7).Select(j => (Net(j / 6.0, (i + 1) / 6.0), 0.013))], sides: 3))
        .Repeat(6, (floats, i) => floats.Ball(i % 2 == 0 ? Coral : Sun, 0.07, Net(i / 5.0, 1), sides: 6))
        .Around(5, arm => arm.Cone(Rose, 0.04, 0.14, turn: (90, 0, 0), sides: 4), at: (0.5, 0.04, 0.5))
        .Fish(Herring, Net(0.3, 0.45).Moved(z: 0.04), (0, 0, 30))
        .Fish(Autumn, Net(0.72, 0.65).Moved(z: 0.04), (0, 180, -20))
        .Mirrored(side => side.MirroredInDepth(leg => leg.Stick((0.98, 0, 0.3), (0.98, 1.85, -0.08), 0.045, Driftwood.Mottled()))
            .Lashing((0.98, 1.5, 0), 0.08))
        .Log((-1.2, 1.6, 0), (1.2, 1.6, 0), 0.045, Driftwood.Mottled()));

    /// <summary>
    /// Seat comes before BlockingRound so that the stool, not the bucket, is the first footprint,
    /// the one the avatar works at. The round footprint shares the bucket's x and z. The line drops
    /// from the rod's last point, (0.6, 1.62, 1.55), so move both together. Two domes at one point,
    /// one turned over, make the float, and the negative sag bends the tackle box's handle upwards.
    /// </summary>
    public static readonly Prop Angler = new Prop("Angler's stool").Seat(width: 0.55).BlockingRound(0.15, -0.68, -0.1)
        .Shaped(angler => angler
            .Box(Pine, (0.46, 0.025, 0.36), (0, Chairs.SeatHeight - 0.025, -0.02))
            .Mirrored(side => side
                .MirroredInDepth(leg => leg.Beam(Timber, (0.22, 0, 0.17), (-0.21, 0.33, 0.15), 0.035))
                .Pole(Timber, (0.22, 0.335, -0.21), (0.22, 0.335, 0.18), 0.025))
            .Stick((0.6, 0, 0.35), (0.6, 0.62, 0.38), 0.02)
            .Tube(Bark, [((0.6, 0.03, -0.15), 0.024), ((0.6, 0.62, 0.36), 0.018), ((0.6, 1.3, 1.0), 0.013), ((0.6, 1.62, 1.55), 0.008)],
                sides: 5)
            .Pole(Steel, (0.55, 0.25, 0.1), (0.65, 0.25, 0.1), 0.055, sides: 8)
            .Rope(Snow, (0.6, 1.62, 1.55), (0.6, 0.95, 1.55), radius: 0.005)
            .Dome(Coral, 0.05, (0.6, 1.08, 1.55), sides: 6)
            .Dome(Snow, 0.05, (0.6, 1.08, 1.55), (180, 0, 0), sides: 6)
            .Bucket(Steel, (-0.68, 0, -0.1), size: 1.25)
            .Fish(Herring, (-0.72, 0.27, -0.08), (0, 0, -70))
            .Fish(Autumn, (-0.62, 0.27, -0.13), (0, 30, -110))
            .Box(Coral, (0.34, 0.17, 0.2), (0.1, 0, -0.42), (0, 10, 0), bevel: 0.02)
            .Rope(Iron, (0.03, 0.16, -0.42), (0.17, 0.16, -0.42), sag: -0.06));

    /// <summary>
    /// Two pots stand on the ground and the third rests on them at 0.39. The buoy is two lathed
    /// halves that share the point (0.12, 0.15), where the colours meet; its tip sinks 0.02 into
    /// the barrel, which is 0.7 high. Adding 180 degrees for each fish lays them head to tail.
    /// </summary>
    public static readonly Prop Pots = new Prop("Lobster pots").Blocking(1.7, 1.1).Shaped(pots => pots
        .Add(LobsterPot(), (0.5, 0, -0.15), (0, 6, 0))
        .Add(LobsterPot(), (-0.02, 0, -0.2), (0, -5, 0))
        .Add(LobsterPot(), (0.24, 0.39, -0.18), (0, 14, 0))
        .Barrel(0.28, 0.7, (-0.6, 0, -0.2))
        .Lathe(Coral, [(0, 0), (0.09, 0.04), (0.12, 0.15)], (-0.6, 0.68, -0.2))
        .Lathe(Snow, [(0.12, 0.15), (0.08, 0.27), (0.015, 0.31), (0.015, 0.48), (0, 0.48)], (-0.6, 0.68, -0.2))
        .Crate(Timber, (0.6, 0.18, 0.38), (-0.35, 0, 0.42), yaw: -10)
        .Repeat(4, (fish, i) => fish.Fish(Herring.Varied(i, 0.2), (-0.55 + 0.13 * i, 0.19, 0.42), (70, 80 + 180 * i, 0)))
        .Group((0.45, 0.06, 0.5), (0, -15, 0), crab => crab
            .Blob(Coral, (0.13, 0.055, 0.09), roughness: 0)
            .Mirrored(side => side
                .Blob(Coral, (0.05, 0.06, 0.04), (0.15, 0.07, 0.1), roughness: 0)
                .Blob(Ink, 0.018, (0.04, 0.06, 0.06), roughness: 0)
                .Repeat(3, (legs, i) => legs.Pole(Coral, (0.08, 0, 0.04 - 0.04 * i), (0.21, -0.05, 0.05 - 0.07 * i), 0.015, sides: 3)))));

    /// <summary>
    /// The second footprint covers the steps, which share x = 0.4 with the door. The house group
    /// starts at 0.55, the deck's base of 0.48 plus its thickness of 0.07. Only the front stilts (i
    /// = 2) rise past the deck, to 1.05, to carry the rope rail, which ends at x = -0.08 and leaves
    /// the steps open. The oar hangs nearly upside down from 1.75, its own full length, so that its
    /// blade just reaches the ground.
    /// </summary>
    public static readonly Prop Hut = new Prop("Fisher's hut")
        .Blocking(2.3, 2.3).Blocking(0.8, 0.5, x: 0.4, z: 1.4).Lighting((0.6, 1.7, 1.5), range: 3)
        .Fading(hut => hut
            .Mirrored(side => side.Repeat(3, (stilts, i) =>
                stilts.Log((1.05, -0.03, 1.05 * (i - 1)), (1.05, i == 2 ? 1.05 : 0.5, 1.05 * (i - 1)), 0.08, Driftwood.Mottled())))
            .Boards(Driftwood, 10, (2.3, 0.07, 2.3), (0, 0.48, 0))
            .Repeat(2, (steps, i) => steps.Box(Driftwood.Varied(i), (0.8, 0.36 - 0.18 * i, 0.25), (0.4, 0, 1.27 + 0.24 * i)))
            .Group((0, 0.55, -0.25), default, house => house
                .Walls(Blue, Snow, (1.9, 1.45, 1.6), rise: 0.85)
                .Roof(Driftwood.Darker(0.22), Snow, 2.4, 1.07, 1.95, (0, 1.26, 0.03))
                .Door(Sun, Snow, 0.6, 1.25, (0.4, 0, 0.8))
                .Window(Snow, 0.42, (-0.42, 0.88, 0.8))
                .Mirrored(side => side.Porthole(Snow, 0.18, (0.95, 0.85, 0), yaw: 90))
                .Add(new Model().Fish(Sun, default), (0.05, 1.72, 0.83), scale: 1.8)
                .Box(Stone, (0.3, 0.9, 0.3), (-0.5, 1.6, -0.3))
                .Lantern(Iron, (0.88, 0.85, 0.95))
                .Pole(Iron, (0.88, 1.27, 0.8), (0.88, 1.27, 1.0), 0.012, sides: 4))
            .Rope(Palette.Rope, (-1.05, 0.98, 1.05), (-0.08, 0.98, 1.05), sag: 0.12, radius: 0.02)
            .Log((-0.08, 0, 1.05), (-0.08, 1.05, 1.05), 0.06, Driftwood.Mottled())
            .Repeat(3, (buoys, i) => buoys.Ball(Festive(i), (0.07, 0.11, 0.07), (-0.82 + 0.25 * i, 0.77, 1.07), sides: 6))
            .Add(Oar(), (1.25, 1.75, 0.2), (0, 90, 176)));

    /// <summary>
    /// The 9 rocks fill the angles from 36 to 324 degrees and leave 0, the front, free for the
    /// door. Each band's top radius equals the next one's base, 0.63 after the first, so the tower
    /// tapers without steps; five bands of 0.66 from 0.2 end at 3.5, inside the gallery's lathed
    /// foot. The light stands at z = 1.2, in front of the lantern and level with its glass.
    /// </summary>
    public static readonly Prop Lighthouse = new Prop("Lighthouse").BlockingRound(0.95).Lighting((0, 4, 1.2), range: 5.5)
        .Fading(tower => tower
            .Repeat(9, (rocks, i) => rocks.Blob(
                Rock.Varied(i, 0.12).Mottled(), (0.36, 0.26 + 0.08 * Wobble(i), 0.3), Polar(0.74, 36 + 36 * i, 0.1), (0, 36 * i, 0),
                    seed: i))
            .Cylinder(Stone, 0.8, 0.2, sides: 12)
            .Repeat(5, (bands, i) =>
                bands.Cylinder(i % 2 == 0 ? Snow : Coral, 0.68 - 0.05 * i, 0.66, (0, 0.2 + 0.66 * i, 0), top: 0.63 - 0.05 * i, sides: 12))
            .Door(Teal, Rock, 0.4, 0.78, (0, 0.2, 0.65))
            .Porthole(Iron, 0.1, (0, 1.85, 0.55))
            .Porthole(Iron, 0.09, (0, 3.1, 0.46))
            .Lathe(Iron, [(0.43, 3.38), (0.72, 3.52), (0.72, 3.58), (0, 3.58)], sides: 12)
            .Ring(Iron, 0.68, 0.02, (0, 3.88, 0))
            .Around(12, post => post.Pole(Iron, Polar(0.68, 15, 3.58), Polar(0.68, 15, 3.88), 0.014, sides: 3))
            .Cylinder(Snow, 0.38, 0.16, (0, 3.58, 0))
            .Cylinder(Lamp, 0.34, 0.5, (0, 3.74, 0))
            .Around(8, bar => bar.Pole(Iron, Polar(0.35, 22.5, 3.74), Polar(0.35, 22.5, 4.24), 0.02, sides: 4))
            .Lathe(Coral, [(0, 4.24), (0.5, 4.24), (0.34, 4.46), (0.06, 4.66), (0, 4.66)])
            .Ball(Brass, 0.08, (0, 4.72, 0), sides: 6));

    /// <summary>A point of one side of the boat, from stern to bow and from keel to gunwale.</summary>
    private static Triple Hull(double along, double up)
    {
        // Half the width, and how far the bow lifts. Belly is sampled from 0.22 rather than 0,
        // which keeps the stern broad. The fourth power holds the lift to the last stretch: 0.06
        // halfway along, 1 at the bow.
        double beam = 0.6 * Math.Pow(Belly(0.22 + 0.78 * along), 0.7), rise = Math.Pow(along, 4);
        // The powers round the bottom: at up = 0.2 the side is already 48% of its full width out,
        // but only 10% of its height up. At along = 0 z is -1.2 for any up, so the stern is flat
        // and a panel can close it; at the bow z runs from 1.0 at the keel to 1.3 at the gunwale.
        return (beam * Math.Pow(up, 0.45), double.Lerp(0.12 * rise, 0.55 + 0.2 * rise - 0.05 * Belly(along), Math.Pow(up, 1.4)),
            -1.2 + along * (2.2 + 0.3 * up));
    }

    /// <summary>
    /// With v = 0 the height is 1.58 and z is 0.05 for any u, so the top edge runs straight along
    /// the pole. Further down, Belly(u) makes the net hang lower and bulge forwards, and Belly(v)
    /// draws its sides in.
    /// </summary>
    private static Triple Net(double u, double v) =>
        (1.7 * (u - 0.5) * (1 - 0.1 * Belly(v)), 1.58 - v * (1.0 + 0.3 * Belly(u)), 0.05 + 0.16 * v * Belly(u));

    /// <summary>
    /// Stands upright with the grip at the origin, so a turn swings it about the grip. The blade
    /// starts at 1.3, overlapping the shaft's end by 0.05, and brings the length to 1.75.
    /// </summary>
    private static Model Oar() => new Model().Pole(EndGrain, 0, (0, 1.35, 0), 0.025).Box(Sun, (0.09, 0.45, 0.025), (0, 1.3, 0), taper: 1.7);

    /// <summary>
    /// The hoops stand at z = -0.32, 0 and 0.32, and the slats reach 0.02 past them. The slats use
    /// shares from 1/8 to 7/8, since at 0 and 1 the hoop meets the base. The end cords start 0.3 of
    /// the way out from the ring's middle, which leaves the entrance open.
    /// </summary>
    private static Model LobsterPot() => new Model()
        .Boards(Oak, 3, (0.48, 0.04, 0.7))
        .Repeat(3, (hoops, i) => hoops.Tube(Oak, [.. Enumerable.Range(0, 7).Select(j => (Hoop(j / 6.0, 0.32 * (i - 1)), 0.022))], sides: 4))
        .Repeat(7, (slats, i) => slats.Pole(Palette.Rope, Hoop((i + 1) / 8.0, -0.34), Hoop((i + 1) / 8.0, 0.34), 0.014, sides: 3))
        .MirroredInDepth(end => end
            .Ring(Teal, 0.07, 0.015, (0, 0.18, 0.3), Forwards, sides: 6)
            .Repeat(5, (net, i) => net.Rope(Teal, Between((0, 0.18, 0.3), Hoop(i / 4.0, 0.32), 0.3), Hoop(i / 4.0, 0.32), radius: 0.01)));

    /// <summary>
    /// A point on an arch across the pot: share 0 is at x = 0.22, 0.5 in the middle and 1 at -0.22.
    /// The square root raises small values of Belly most, which makes the sides steep.
    /// </summary>
    private static Triple Hoop(double share, double z) => (0.22 * double.CosPi(share), 0.03 + 0.35 * Math.Sqrt(Belly(share)), z);
}
