/*
 * Moves a two-legged bird: Step places the hind legs alone, and Stand passes over front legs that
 * a figure lacks. The four moves pose the body and wings first and place the feet last, because
 * PlaceFoot reads the posed Body.
 */
using static Quenmoor.Content.Animals.Joints;
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Animals;

/// <summary>Struts with a nodding head, pecks at the ground, and flutters when it hurries or is glad.</summary>
internal sealed class Fowl(AnimalFigure figure) : BodyPlan(figure)
{
    protected override Gait SlowGait => new(Stride: LegLength * 0.95, Grounded: 0.55, Lift: LegLength * 0.28);

    protected override Gait FastGait => new(Stride: LegLength * 1.25, Grounded: 0.3, Lift: LegLength * 0.4);

    protected override void Potter(Pose pose, double seconds, double calling)
    {
        // Two pecks fall in every 2 s, meeting at 0.85, and 1 - calling takes them away while the
        // bird calls.
        double peck = (Pulse(seconds % 2, 0.5, 0.85) + Pulse(seconds % 2, 0.85, 1.2)) * (1 - calling);
        // Starts and ends at 0.3, so the stoop runs on without a jerk when seconds % 2 wraps.
        double stoop = Keys(seconds % 2, (0.1, 0.3), (0.5, 1), (1.2, 1), (1.7, 0.3)) * (1 - calling);
        pose.Move(Body, y: -LegLength * 0.22 * stoop).Turn(Body, x: 34 * stoop + 10 * peck - 12 * calling)
            .Turn(Neck, x: 22 * stoop + 22 * peck).Turn(Head, x: -18 * stoop - 14 * calling);
        Flap(pose, seconds * 3, 0.55 * calling);
        Stand(pose);
    }

    protected override void Walk(Pose pose, float phase)
    {
        pose.Move(Body, y: 0.008 * Wave(2 * phase - 0.3)).Turn(Body, y: 4 * Wave(phase + 0.25), z: -6 * Wave(phase))
            .Move(Head, z: 0.025 * Wave(2 * phase)).Turn(Head, z: 5 * Wave(phase)).Turn(Tail, z: 8 * Wave(phase - 0.15));
        Step(pose, phase, SlowGait);
    }

    protected override void Run(Pose pose, float phase)
    {
        pose.Move(Body, y: 0.02 * Wave(2 * phase - 0.55)).Turn(Body, x: 16, z: -7 * Wave(phase)).Turn(Neck, x: 10).Turn(Head, x: -22);
        Flap(pose, phase, 0.8);
        Step(pose, phase, FastGait);
    }

    protected override void Rejoice(Pose pose, double seconds, double joy)
    {
        // Lifts Whole to 0.36 * 1.05 = 0.378 at 1.6 s and lands at 2.2 s, after the full turn has
        // ended at 1.9 s.
        double flight = Keys(seconds, (0.3, 0), (0.8, 1), (1.2, 0.75), (1.6, 1.05), (2.2, 0));
        pose.Move(Whole, y: 0.36 * flight).Turn(Whole, y: 360 * Ramp(seconds, 0.9, 1.9))
            .Move(Body, y: -LegLength * 0.3 * (Pulse(seconds, 0, 0.45) + Pulse(seconds, 2.1, HappyLength))).Turn(Body, x: -14 * flight)
            .Turn(Tail, z: 14 * joy * Wave(seconds * 4));
        Flap(pose, seconds * 4.5, joy);
        Stand(pose);
    }

    /// <summary>Swings folded wings out to the sides by <paramref name="spread"/> (0 to 1) and beats them.</summary>
    public static void Flap(Pose pose, double phase, double spread) =>
        pose.TurnBoth(RightWing, z: 55 * spread).TurnBoth(RightWing, y: -72 * spread)
            .TurnBoth(RightWing, z: spread * (12 + 36 * Wave(phase)));

    private void Step(Pose pose, float phase, Gait gait)
    {
        // The feet are half a round apart. Walking, grounded for 0.55, both are down for 0.05
        // twice a round; running, grounded for 0.3, both are up for 0.2 twice a round.
        PlaceFoot(pose, RightHindLeg, gait.Foot(phase));
        PlaceFoot(pose, LeftHindLeg, gait.Foot(phase - 0.5));
    }
}
