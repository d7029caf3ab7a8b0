/*
 * Builds the looping walk and run. For each phase, Footwork places the feet and toes, then the
 * clip overrides the body, head and hands on that stance and applies it to the pose. The phase
 * runs from 0 to 1 over one step with each foot.
 */
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Avatars;

// A planted foot goes backwards at exactly the speed at which the avatar goes forwards, so it does not slide.
public static partial class AvatarClips
{
    /// <summary>
    /// These speeds set both the length of the stride here and the moveSpeed of the avatar's
    /// movement states. Giving either side its own number would make the feet slide.
    /// </summary>
    public const float WalkSpeed = 1.5f;
    public const float RunSpeed = 3.6f;

    private static Clip Walk(string name, bool withBag)
    {
        var footwork = new Footwork(WalkSpeed, Period: 0.56f, Planted: 0.5f, Lift: 0.075f);
        return Clip.Loop(name, footwork.Period, (pose, phase) =>
        {
            // Hips and chest turn by opposite signs of swing, and the hands get opposite signs
            // too, so the shoulders counter the hips.
            float swing = Wave(phase + 0.25), side = Wave(phase);
            (footwork.Feet(Standing, phase) with
            {
                Shift = (-0.014 * side, -0.036 + 0.026 * Wave(phase * 2 - 0.25), 0),
                HipsTurn = (2, 9 * swing, -2 * side),
                ChestTurn = (2, -15 * swing, 3.5 * side - (withBag ? 5 : 0)),
                HeadTurn = (-5 + 1.5 * Wave(phase * 2), 5 * swing, 1.5 * Wave(phase - 0.1)),
                LeftHand = withBag ? BagHand - Vector3.UnitZ * 0.04f * swing : Swinging(-1, -swing),
                LeftHandTurn = (withBag ? 9 * Wave(phase + 0.1) : 0, 0, 0),
                RightHand = Swinging(1, swing),
            }).ApplyTo(pose);
        });

        // The square lifts the hand at both ends of its arc: height is 0.505 fully ahead, 0.455 in
        // the middle and 0.47 fully behind.
        static Vector3 Swinging(int side, float ahead) =>
            new(0.25f * side, 0.455f + 0.035f * ahead * ahead + 0.015f * ahead, 0.02f + 0.14f * ahead);
    }

    private static Clip Run()
    {
        var footwork = new Footwork(RunSpeed, Period: 0.46f, Planted: 0.25f, Lift: 0.17f);
        return Clip.Loop("Run", footwork.Period, (pose, phase) =>
        {
            float swing = Wave(phase + 0.36);
            (footwork.Feet(Standing, phase) with
            {
                Shift = (0, -0.042 + 0.032 * Wave(phase * 2 - 0.5), 0.02),
                HipsTurn = (9, 11 * swing, 0),
                ChestTurn = (5, -24 * swing, 2.5 * Wave(phase)),
                HeadTurn = (-13 + 2 * Wave(phase * 2 - 0.1), 11 * swing, 0),
                LeftHand = Pumping(-1, -swing),
                RightHand = Pumping(1, swing),
                Grin = 0.5,
            }).ApplyTo(pose);
        });

        static Vector3 Pumping(int side, float ahead) => new((0.24f - 0.03f * ahead) * side, 0.57f + 0.06f * ahead, 0.05f + 0.16f * ahead);
    }

    /// <param name="Period">Seconds for a step with each foot; the left one lands first.</param>
    /// <param name="Planted">The share of that time for which a foot is on the ground.</param>
    private readonly record struct Footwork(float Speed, float Period, float Planted, float Lift)
    {
        public Stance Feet(Stance stance, float phase)
        {
            // The right foot runs half a cycle behind the left. The remainder keeps its phase
            // below 1, as Foot expects: 0.7 becomes 0.2.
            var (left, right) = (Foot(phase), Foot((phase + 0.5f) % 1));
            return stance with
            {
                LeftFoot = stance.LeftFoot + left.Offset,
                LeftToes = left.Toes,
                RightFoot = stance.RightFoot + right.Offset,
                RightToes = right.Toes,
            };
        }

        private (Vector3 Offset, float Toes) Foot(float phase)
        {
            // The distance the avatar covers while one foot is down: 1.5 * 0.56 * 0.5 = 0.42 for
            // the walk.
            float stride = Speed * Period * Planted;
            // The first and last keys are both -20, so the loop closes. Planted has to stay below
            // 0.82 to keep the keys in order.
            float toes = Keys(phase, (0, -20), (Planted * 0.3, 0), (Planted * 0.55, 0), (Planted + 0.08, 42), (0.9, -20));
            // A planted foot slides from 0.45 of the stride ahead to 0.55 behind, at ground level.
            // When walking that is 0.42 in 0.28 s, which is the walking speed of 1.5.
            if (phase < Planted)
                return (new(0, 0, stride * (0.45f - phase / Planted)), toes);

            // Share of the swing done, from 0 to 1. The foot travels from -0.55 to 0.45 of the
            // stride, the very places where the planted part ends and begins, and is lifted
            // highest halfway.
            float swung = (phase - Planted) / (1 - Planted);
            float followThrough = Lift * 0.5f * Wave(swung);
            return (new(0, Lift * float.SinPi(swung), stride * (Ramp(swung, 0, 1) - 0.55f) - followThrough), toes);
        }
    }
}
