/*
 * Sets up the work bench at the spot that Map gives, with a half-made piece on top, and returns
 * the WorkBench component attached to it. The chips and the view are children of the bench, so
 * they keep their places on it wherever it is posed.
 */
namespace Quenmoor.Content.Items;

/// <summary>The work bench in its place, with a piece of work on it that the chips fly from.</summary>
public static class CraftingBench
{
    private static readonly Prop Bench = Workshop.WorkBench.Shaped(bench => bench
        .Group((0, Workshop.BenchHeight, 0.16), (0, -8, 0), work => work
            .Box(Finishes.EndGrain, (0.56, 0.04, 0.2), bevel: 0.008)
            .Repeat(3, (nails, i) => nails
                .Pole(Palette.Steel, (0.18 * (i - 1), 0.03, 0), (0.18 * (i - 1), 0.08, 0), 0.008, sides: 4)
                .Cylinder(Palette.Steel, 0.018, 0.008, (0.18 * (i - 1), 0.08, 0), sides: 6))));

    public static WorkBench Create()
    {
        var bench = Bench.Create();
        bench.SetPose(Map.WorkBench.Centre, Map.WorkBench.Rotation);
        // The chips start 0.08 above the bench top, which is where the heads sit on the nails.
        return bench.Add(new WorkBench
        {
            strikeEffect = bench.Add(new SceneObject("Chips") { LocalPosition = new(0, Workshop.BenchHeight + 0.08f, 0.2f) }).Add(Chips()),
            view = bench.Add(new SceneObject("View") { LocalAngles = new(22, -35, 0) }),
        });
    }

    /// <summary>
    /// Neither loops nor starts when enabled, so a burst has to be started through the bench's
    /// strikeEffect.
    /// </summary>
    private static ParticleEffect Chips() => new()
    {
        Burst = 16,
        Looping = false,
        PlaysWhenEnabled = false,
        Shape = ParticleShape.Star,
        Blend = ParticleBlend.Unlit,
        Emitter = Emitter.Cone(radius: 0.06f, degrees: 60),
        Speed = (1.6f, 3),
        Gravity = 6,
        Lifetime = (0.35f, 0.45f),
        Size = (0.07f, 0.17f),
        SizeOverLife = [0.6f, 1, 0.7f],
        Spin = (-300, 300),
        Tints = [Palette.Sun, Palette.Lamplight, Palette.Snow],
    };
}
