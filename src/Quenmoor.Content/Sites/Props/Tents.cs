/*
 * Shapes the home camp's tents as static props, mostly from cloth whose lambdas colour a grid cell
 * and map u and v to a point in space. A null colour leaves a cell out, which is how doorways and
 * tears are made. Slumped, Shell and Eave describe the canvas surfaces, and the poles, ropes,
 * patches and porches ask them for points so that they meet the cloth. Changing a surface formula
 * or a grid size therefore means checking the parts fastened to it.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The home camp's tents. All open to the front and fit the same pitch.</summary>
public static class Tents
{
    /// <summary>What the storm left of the first tent.</summary>
    public static readonly Prop Ruin = new Prop("Fallen tent").Blocking(2.3, 2.2).Shaped(tent => tent
        .Cloth((column, row) =>
            (column, row) is (2, 3) or (7, 6) ? null : Cream.Mix(Earth, row == 7 ? 0.5 : 0.22).Mottled(0.04), 10, 8, Slumped)
        .Stick((0.12, 0, 1.12), (-0.02, 1.36, 0.98), 0.04)
        .Stick((0.1, 0, -1.0), (0.3, 0.62, -1.2), 0.04)
        .Stick((0.35, 0.05, -1.3), (1.25, 0.04, -1.05), 0.04)
        .Pennant(Coral.Mix(Earth, 0.4), (-0.02, 1.36, 0.98), 0.3)
        .Panel(Blue.Mix(Cream, 0.3), Patch(0.6, 0.625), Patch(0.7, 0.625), Patch(0.7, 0.75), Patch(0.6, 0.75))
        .GuyRope((0, 1.15, 1), 0.6, 1.8)
        .GuyRope(Slumped(1, 0), 1.45, -1.3)
        .Tube(Palette.Rope,
            [((-1.05, 0.04, 0.9), 0.014), ((-1.35, 0.02, 1.0), 0.014), ((-1.25, 0.02, 1.3), 0.014), ((-1.5, 0.02, 1.45), 0.014)], 3)
        .Bedroll(Blue, 0.6, 0.12, (-0.4, 0.12, 0.75), yaw: 25)
        .Add(new Model().Lantern(Coral, default), (-0.85, 0.1, 1.5), (0, 30, 88))
        .Rucksack(Teal, (1.15, 0, 1.0), yaw: 20));

    /// <summary>
    /// Nine poles at 38 degree steps run from 28 to 332 degrees, which leaves a 56 degree doorway
    /// around the front. The negative radius puts their tops beyond the centre, so they cross about
    /// 2.24 up, where the lashing is. Only the two lower thatch rings need an opening. On the door
    /// flaps, the square root draws the inner edge aside early: a quarter of the way down it has
    /// already gone half its distance.
    /// </summary>
    public static readonly Prop Stalk = new Prop("Stalk tent").BlockingRound(1.35).Fading(tent => tent
        .Repeat(9, (frame, i) => frame.Stick(Polar(1.22, 28 + 38 * i), Polar(-0.26, 28 + 38 * i, 2.72 + 0.1 * Wobble(i)), 0.04))
        .Thatch(Straw.Darker(0.1), (0.9, 0.85), (1.3, 0.1), 30, opening: 27)
        .Thatch(Straw.Darker(0.03), (0.6, 1.4), (1.04, 0.72), 24, opening: 29)
        .Thatch(Straw, (0.32, 1.9), (0.75, 1.32), 22)
        .Thatch(Straw.Lighter(0.1), (0.12, 2.22), (0.46, 1.8), 14)
        .Lashing((0, 2.24, 0), 0.15)
        .Ring(Coral, 0.29, 0.03, (0, 2.06, 0))
        .Mirrored(door => door
            .Stick((0.62, 0, 1.24), (0.2, 1.5, 0.66), 0.055)
            .Cloth((_, row) => row == 2 ? Coral : Cream, 3, 4, (u, v) =>
                Between(Between((0, 1.3, 0.68), (0.42, 0.05, 1.18), Math.Sqrt(v)), Between((0.26, 1.3, 0.66), (0.6, 0.05, 1.18), v), u)
                    .Moved(y: 0.2 * Belly(v) * (1 - u), z: 0.04 * double.SinPi(3 * u))))
        .Log((-0.34, 1.3, 0.79), (0.34, 1.3, 0.79), 0.045)
        .RoundRug(1.1, default, Earth, Straw, Earth)
        .Add(Bed(Blue), (0, 0.02, 0.1))
        .StripedRug(0.8, 0.45, (0, 0, 1.5), 0, Coral, Cream, Sun, Cream, Coral)
        .Rucksack(Teal, (1.05, 0, 1.05), yaw: 30)
        .Fronds(GrassDark, 0.5, (-1.15, 0, 0.8)));

    /// <summary>
    /// One slope is modelled and mirrored: it falls from 1.8 at the ridge to 0.45 at x = 1.25, and
    /// column 4 is the cream hem. The middle guy rope is tied 0.07 lower, the same amount the cloth
    /// formula uses for its sag along the length. The front panel stops at x = 0.62 to 0.68 to
    /// leave the doorway, while the back panel closes the whole end.
    /// </summary>
    public static readonly Prop Ridge = new Prop("Ridge tent").Blocking(2.4, 2.6).Fading(tent => tent
        .Mirrored(side => side
            .Cloth((column, row) => column == 4 ? Cream : Coral.Darker(row % 2 * 0.05), 5, 4, (u, v) =>
                (1.25 * u, 1.8 - 1.35 * u - 0.1 * Belly(u) - 0.07 * Belly(v), 2.7 * (v - 0.5)))
            .Panel(Cream, (1.1, 0.5, 1.2), (1.1, 0, 1.2), (1.1, 0, -1.2), (1.1, 0.5, -1.2))
            .Panel(Sun, (0, 1.72, -1.2), (1.1, 0.5, -1.2), (1.1, 0, -1.2), (0, 0, -1.2))
            .Panel(Cream, (0, 1.74, 1.2), (1.1, 0.5, 1.2), (1.1, 0, 1.2), (0.68, 0, 1.2), (0.62, 0.6, 1.2))
            .Tube(Sun, [((0.02, 1.7, 1.23), 0.025), ((0.4, 1.02, 1.25), 0.08), ((0.63, 0.6, 1.24), 0.04), ((0.66, 0.03, 1.25), 0.09)])
            .Lashing((0.63, 0.6, 1.24), 0.055)
            .Repeat(3, (ropes, i) => ropes.GuyRope((1.25, 0.45 - 0.07 * (i % 2), 1.33 * (i - 1)), 1.62, 1.45 * (i - 1)))
            .MirroredInDepth(end => end.GuyRope((0, 1.85, 1.33), 0.95, 1.9)))
        .MirroredInDepth(end => end.Pole(Oak, (0, 0, 1.33), (0, 2.0, 1.33), 0.03).Ball(Sun, 0.05, (0, 2.02, 1.33), sides: 6))
        .Pole(Oak, (0, 2, 1.33), (0, 2.35, 1.33), 0.015)
        .Pennant(Sun, (0, 2.35, 1.33))
        .Box(Earth, (2.2, 0.03, 2.4))
        .Add(Bed(Teal), (0.3, 0.03, 0.3))
        .Bedroll(Blue, 0.5, 0.11, (-0.35, 0.14, 0.8), yaw: 20)
        .Rucksack(Blue, (1.0, 0, 1.5), yaw: 15));

    /// <summary>
    /// The doorway omits columns 15 and 0, which is 22.5 degrees to either side of the front, up to
    /// row 4. The porch starts on exactly that edge, at Shell(±22.5, 4 / 7), so a new column or row
    /// count must be carried into it. The poles follow the four corners at size 1.02, just outside
    /// the canvas.
    /// </summary>
    public static readonly Prop Dome = new Prop("Dome tent").Blocking(2.5, 2.5).Fading(tent => tent
        .Cloth(DomePanel, 16, 7, (u, v) => Shell(360 * u, v))
        .Repeat(4, (poles, i) => poles
            .Tube(Snow, [.. Enumerable.Range(0, 8).Select(step => (Shell(45 + 90 * i, step / 7.0, 1.02), 0.025))], sides: 4)
            .GuyRope(Shell(45 + 90 * i, 3 / 7.0), Polar(2.1, 45 + 90 * i).Vector.X, Polar(2.1, 45 + 90 * i).Vector.Z))
        .Cloth((column, _) => column is 0 or 3 ? Teal : Cream, 4, 3, (u, v) =>
            Between(Shell(45 * (u - 0.5), 4 / 7.0), (1.3 * (u - 0.5), 1.42 - 0.07 * Belly(u), 1.75), v).Moved(y: -0.05 * Belly(v)))
        .Mirrored(porch => porch.Pole(Steel, (0.65, 0, 1.75), (0.65, 1.5, 1.75), 0.018).GuyRope((0.65, 1.44, 1.75), 1.05, 2.05))
        .Box(Teal.Darker(0.25), (2.0, 0.03, 2.0))
        .Add(Bed(Coral), (0, 0.03, 0.25))
        .StripedRug(0.9, 0.5, (0, 0, 1.5), 0, Teal, Cream, Teal, Cream, Teal)
        .CoolBox(Coral, (1.0, 0, 1.5), yaw: 12));

    /// <summary>
    /// Fourteen columns make seams of about 25.7 degrees, and the first and last are left open
    /// below row 2 and in the wall. At v = 1 the roof reaches radius 1.63 and height 0.7, the
    /// values that Eave and its callers repeat. Twelve hem triangles and thirteen ropes run from
    /// seam 1 to seam 13, which keeps them out of the doorway. The porch panels begin at radius
    /// 0.99, the roof's radius at v = 0.6, where the opening starts.
    /// </summary>
    public static readonly Prop Bell = new Prop("Bell tent").BlockingRound(1.55).Glowing().Fading(tent => tent
        .Cloth((column, row) => column is 0 or 13 && row > 2 ? null : row == 0 ? Teal : Cream.Darker(column % 2 * 0.04), 14, 5, (u, v) =>
            Polar(0.03 + 1.6 * v, 360 * u, 2.55 - 1.85 * v - 0.2 * Belly(v)))
        .Cloth((column, _) => column is 0 or 13 ? null : Cream.Darker(0.05), 14, 1, (u, v) => Polar(1.52, 360 * u, 0.75 * v))
        .Repeat(12, (hem, i) => hem.Panel(i % 2 == 0 ? Teal : Coral, Eave(i + 1, 0.7), Eave(i + 2, 0.7), Eave(i + 1.5, 0.47)))
        .Repeat(13, (ropes, i) => ropes.GuyRope(Eave(i + 1, 0.7), 1.17 * Eave(i + 1, 0).Vector.X, 1.17 * Eave(i + 1, 0).Vector.Z))
        .Mirrored(porch => porch
            .Panel(Cream, (0, 1.72, 1.6), (0, 1.72, 0.6), Polar(0.99, 360 / 14.0, 1.25), Eave(1, 0.7))
            .Panel(Cream.Darker(0.05), (0, 1.7, 1.55), Eave(1, 0.7), (0.72, 0, 1.4), (0.5, 0, 1.55), (0.48, 0.65, 1.55))
            .Tube(Snow, [((0, 1.68, 1.57), 0.02), ((0.3, 1.05, 1.58), 0.07), ((0.48, 0.65, 1.57), 0.035), ((0.5, 0.02, 1.58), 0.08)])
            .Bulbs((0, 1.78, 1.64), Eave(1, 0.78).Moved(z: 0.1), sag: 0.02, count: 4)
            .Pot(Clay, 0.14, (0.95, 0, 1.55))
            .Posy(0.16, (0.95, 0.24, 1.55)))
        .Pole(Oak, 0, (0, 3.0, 0), 0.03)
        .Pennant(Coral, (0, 3.0, 0), 0.55)
        .RoundRug(1.45, default, Coral, Cream, Teal, Sun)
        .Add(Bed(Rose), (0.1, 0.03, 0.5))
        .StripedRug(0.9, 0.45, (0, 0, 1.8), 0, Teal, Cream, Coral, Cream, Teal));

    /// <summary>
    /// Rests on y = 0, so callers lift it by the thickness of their ground sheet. The pillow end is
    /// at -z, which points the feet at the door. The turned-down sheet is slightly wider and higher
    /// than the blanket, so it shows around it.
    /// </summary>
    private static Model Bed(Colour colour) => new Model()
        .Box(colour, (0.62, 0.13, 1.3), bevel: 0.05)
        .Box(Snow, (0.64, 0.14, 0.16), (0, 0.005, -0.2), bevel: 0.04)
        .Box(Snow, (0.44, 0.12, 0.26), (0, 0.09, -0.48), bevel: 0.045);

    /// <summary>Canvas that still hangs from the front pole and lies in folds behind it.</summary>
    private static Triple Slumped(double u, double v)
    {
        // The centre line is 1.2 high at the front (v = 1), about 0.43 halfway and 0.5 at the
        // back. The factor across is 0 at both sides and 1 in the middle. Keep u within 0 to 1:
        // outside it the factor is negative, and raising that to 1.6 gives NaN.
        double peak = 0.3 + 0.9 * v * v * v + 0.2 * Math.Pow(1 - v, 4), across = 1 - Math.Abs(2 * u - 1);
        var flat = new Vector3((float)(u - 0.5) * 2.2f, 0, (float)(v - 0.5) * 2);
        // The noise is sampled by ground position, so parts fastened to the canvas land on the
        // same folds. Negating the position gives the height its own sample instead of repeating
        // the sideways shift.
        return (flat.X + 0.05 * Noise.Signed(flat), 0.07 + peak * Math.Pow(across, 1.6) + 0.05 * Noise.Signed(-flat), flat.Z);
    }

    /// <summary>
    /// Lifts the point slightly clear of the canvas. Ruin's patch uses corners 0.6 to 0.7 and 0.625
    /// to 0.75, exactly one cell of its 10 by 8 grid, so the flat panel follows the cloth beneath.
    /// </summary>
    private static Triple Patch(double u, double v) => Slumped(u, v).Moved(0.02, 0.03);

    /// <summary>A point of a dome on a rounded square, from its hem (0) to its crown (1).</summary>
    private static Triple Shell(double degrees, double up, double size = 1)
    {
        // SinCosPi counts in half turns, so halving up makes 0 to 1 a quarter circle, from level
        // to straight up.
        var (sin, cos) = double.SinCosPi(up / 2);
        // The fourth power peaks at 45 degrees and its right-angle repeats, which makes the
        // rounded corners: the hem's radius is 1.24 at the sides and 1.54 at the corners. The
        // crown is at 1.65, where the cosine brings the radius to 0.
        return Polar(size * cos * (1.24 + 0.3 * Math.Pow(double.SinPi(degrees / 90), 4)), degrees, size * 1.65 * sin);
    }

    /// <summary>
    /// The doorway must be matched before the hem, or row 0 would run across the entrance. The
    /// integer division groups columns in fours, shifted by two: 2 to 5 and 10 to 13 are teal,
    /// while 14, 15, 0 and 1 form one yellow group around the door. Rows above 4 are teal
    /// throughout.
    /// </summary>
    private static Paint? DomePanel(int column, int row) => (column, row) switch
    {
        (0 or 15, < 4) => null,
        (_, 0) => Teal.Darker(0.25),
        _ => row > 4 || (column + 2) / 4 % 2 == 1 ? Teal : Sun,
    };

    /// <summary>
    /// Counts seams in fourteenths of a circle from the middle of the doorway, matching Bell's
    /// columns. Fractions are allowed: 1.5 is halfway between two seams, where a hem triangle has
    /// its tip.
    /// </summary>
    private static Triple Eave(double seam, double y) => Polar(1.63, 360 * seam / 14, y);
}
