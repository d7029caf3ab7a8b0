/*
 * Builds three standing lanterns and three garlands as static props. The garlands differ only in
 * the line they pass to Garland, which mirrors it, sets it swaying and then adds a mast at the
 * middle and at each side. Line and masts meet because both are worked out from OuterTop and
 * MiddleTop, so those two points move a whole garland.
 */
using static Quenmoor.Content.Palette;
using static Quenmoor.Content.Sites.Finishes;
using static Quenmoor.Content.Sites.Places;

namespace Quenmoor.Content.Sites;

/// <summary>The home camp's lanterns, and the garlands that hang round its back.</summary>
public static class Lamps
{
    /// <summary>
    /// Garland reads this while the props below are being initialised, and static fields are set in
    /// textual order, so it has to stay above them. It is the right-hand end; the left one comes
    /// from mirroring x.
    /// </summary>
    private static readonly Triple OuterTop = (3.9, 2.75, 1.4);
    /// <summary>
    /// The line falls 0.75 from here to the outer top and comes forward by 1.4.
    /// </summary>
    private static readonly Triple MiddleTop = (0, 3.5, 0);

    /// <summary>
    /// The lantern's y is its hanging point, 1.8, less its scaled height, so the 1.3 there and the
    /// 1.3 passed as its size must stay equal or the lantern leaves its cord. The cord starts on
    /// the arm, which has risen to 1.9 at x 0.55, and ends at 1.78, just inside the lantern's top.
    /// </summary>
    public static readonly Prop LanternPost = new Prop("Storm lantern").BlockingRound(0.2).Lighting((0.5, 1.35, 0.25), range: 3)
        .Shaped(post => post
            .Stick(0, (0, 2.0, 0), 0.065)
            .Stick((-0.15, 1.8, 0), (0.68, 1.92, 0), 0.04)
            .Stick((0, 1.42, 0), (0.36, 1.86, 0), 0.028)
            .Lashing((0, 1.82, 0), 0.075)
            .Rope(Iron, (0.55, 1.9, 0), (0.55, 1.78, 0))
            .Lantern(Coral, (0.55, 1.8 - 1.3 * Belongings.LanternHeight, 0), size: 1.3)
            .Repeat(4, (foot, i) => foot.Blob(Stone, (0.13, 0.1, 0.11), Polar(0.13, 90 * i + 20, 0.05), seed: i))
            .Posy(0.13, (0.12, 0, 0.24)));

    /// <summary>
    /// The canes fan out at 85, -15 and -115 degrees, each shorter than the last and with a smaller
    /// lantern. The colour index goes 0, 1, 3, passing over 2.
    /// </summary>
    public static readonly Prop PaperLanterns = new Prop("Paper lanterns").BlockingRound(0.24).Lighting((0.3, 1.4, 0.3), range: 3)
        .Shaped(post => post
            .Barrel(0.24, 0.3, lid: Loam)
            .Posy(0.14, (0, 0.28, 0.08), seed: 1)
            .Repeat(3, (canes, i) => canes.Group(default, (0, 85 - 100 * i, 0), cane =>
            {
                // Gives 2.25, 1.87 and 1.49. The cane's bends are shares of this height and its
                // lantern hangs at it, so one number keeps the two joined.
                double top = 2.25 - 0.38 * i;
                cane
                    .Tube(Leaf.Mix(Straw, 0.5),
                        [((0, 0.2, 0.03), 0.03), ((0, top * 0.6, 0.07), 0.026), ((0, top * 0.92, 0.22), 0.02), ((0, top, 0.5), 0.012)], 5)
                    .PaperLantern(Festive(i == 2 ? 3 : i), 0.22 - 0.025 * i, (0, top, 0.48));
            })));

    /// <summary>
    /// The lit core and the six posts round it are both 0.3 high from 0.83 to 1.13, and the roof
    /// starts at 1.12, so it closes over them without a gap. The light is placed in front, at z
    /// 0.45, not in the core.
    /// </summary>
    public static readonly Prop StoneLantern = new Prop("Stone lantern").BlockingRound(0.33).Lighting((0, 1.1, 0.45), range: 3)
        .Shaped(lamp => lamp
            .Lathe(Stone, [(0.36, 0), (0.34, 0.12), (0.17, 0.18), (0.12, 0.3), (0.12, 0.62), (0.3, 0.76), (0.3, 0.83), (0, 0.83)], sides: 6)
            .Cylinder(Lamp, 0.17, 0.3, (0, 0.83, 0), sides: 6)
            .Around(6, post => post.Box(Stone, (0.06, 0.3, 0.06), Polar(0.2, 30, 0.83), (0, 30, 0)))
            .Lathe(Stone, [(0, 1.12), (0.4, 1.12), (0.46, 1.2), (0.22, 1.28), (0.07, 1.42), (0, 1.42)], sides: 6)
            .Ball(Stone, (0.08, 0.1, 0.08), (0, 1.48, 0), sides: 6)
            .Blob(GrassDark, (0.17, 0.05, 0.14), (0.19, 1.27, 0.1), (8, 0, -20))
            .Fronds(GrassDark, 0.42, (-0.28, 0, 0.2))
            .Posy(0.11, (0.3, 0, 0.22), seed: 3));

    /// <summary>
    /// The bulbs start 0.25 under the flags' line and sag 0.3 more, so the gap grows to about 0.55
    /// mid-span, clear of flags that drop 0.32.
    /// </summary>
    public static readonly Prop Bunting = Garland("Bunting", line => line
        .Bunting(MiddleTop, OuterTop, sag: 0.35, count: 11, drop: 0.32)
        .Bulbs(MiddleTop.Moved(y: -0.25), OuterTop.Moved(y: -0.25), sag: 0.65, count: 9));

    /// <summary>
    /// The lantern is built at the origin, since Strung passes a model for each of the seven places
    /// along the line. Large and small ones alternate.
    /// </summary>
    public static readonly Prop LanternString = Garland("Lantern string", line => line
        .Strung(MiddleTop, OuterTop, sag: 0.45, count: 7, (lantern, i) =>
            lantern.PaperLantern(Festive(i), i % 2 == 0 ? 0.15 : 0.2, default)));

    /// <summary>
    /// Cords come in three lengths and stars in two sizes, so the pattern repeats every six. A cord
    /// ends 0.12 above its star's position in all three cases, because both use the same 0.22 step.
    /// </summary>
    public static readonly Prop StarString = Garland("Star string", line => line
        .Strung(MiddleTop, OuterTop, sag: 0.4, count: 10, (star, i) => star
            .Rope(Iron, default, (0, -0.1 - 0.22 * (i % 3), 0), radius: 0.007)
            .Star((i % 2 == 0 ? Sun : Lamplight.Lighter(0.4)).Glowing(), 0.19 - 0.05 * (i % 2), 0.04, (0, -0.22 - 0.22 * (i % 3), 0),
                (0, 25 * Wobble(i), 0))));

    /// <summary>Three poles, with a line from the middle one to each side.</summary>
    private static Prop Garland(string name, Action<Model> line) => new Prop(name) { Closeup = new(new(-1.3f, 2.2f, -1), new(1.3f, 4, 1)) }
        .BlockingRound(0.12, OuterTop.Vector.X, OuterTop.Vector.Z)
        .BlockingRound(0.12, -OuterTop.Vector.X, OuterTop.Vector.Z)
        .BlockingRound(0.12)
        .Lighting((0, 2.6, 3.4), range: 5.5, intensity: 0.6)
        .Slender(garland => garland
            .Mirrored(line)
            .Swaying(stillAt: 3.5, fullAt: 1.5, amount: 0.35)
            .Add(Mast(MiddleTop.Vector.Y))
            .Mirrored(side => side.Add(Mast(OuterTop.Vector.Y), OuterTop.Vector.Flat())));

    /// <summary>
    /// The height is where the line is tied: the lashing sits there and the pole runs on for 0.15
    /// so that the ball clears the line. The mast stands on y 0, which is why the outer ones are
    /// added at the flattened position of their top.
    /// </summary>
    private static Model Mast(double height) => new Model()
        .Pole(Oak.Mottled(), 0, (0, height + 0.15, 0), 0.06, 0.04)
        .Ball(Sun, 0.065, (0, height + 0.18, 0), sides: 6)
        .Lashing((0, height, 0), 0.06)
        .Repeat(3, (foot, i) => foot.Blob(Stone, (0.13, 0.1, 0.11), Polar(0.12, 120 * i, 0.05), seed: i));
}
