/*
 * Gives four-legged animals two gaits and a sitting pose, scaled by LegLength so that one plan
 * fits figures of different sizes. Walk, Run and Sit pose the body first and then place the feet,
 * because PlaceFoot stretches a leg to its hip on Body as posed at that moment. Moving Body
 * afterwards would part the legs from it.
 */
using static Quenmoor.Content.Animals.Joints;
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Animals;

/// <summary>Trots on diagonal pairs of legs, and bounds when in a hurry.</summary>
internal abstract class FourLegged(AnimalFigure figure) : BodyPlan(figure)
{
    protected override Gait SlowGait => new(Stride: LegLength * 0.85, Grounded: 0.55, Lift: LegLength * 0.22);

    protected override Gait FastGait => new(Stride: LegLength * 1.15, Grounded: 0.26, Lift: LegLength * 0.4);

    protected override void Walk(Pose pose, float phase)
    {
        float sway = Wave(phase), bob = Wave(2 * phase - 0.3);
        pose.Move(Body, y: LegLength * 0.04 * (bob - 1)).Turn(Body, y: 2.5 * sway, z: 2.5 * sway)
            .Turn(Neck, x: 3 * Wave(2 * phase)).Turn(Head, z: -3 * sway)
            .TurnBoth(RightEar, z: 5 * Wave(2 * phase + 0.1)).Turn(Tail, z: 16 * Wave(phase - 0.2));
        // Subtracting 0.08, 0.5 or 0.58 delays a foot's touchdown to that phase. With 0.55 of the
        // round grounded, at least two feet are down at any phase.
        PlaceFoot(pose, RightHindLeg, SlowGait.Foot(phase));
        PlaceFoot(pose, LeftFrontLeg, SlowGait.Foot(phase - 0.08));
        PlaceFoot(pose, LeftHindLeg, SlowGait.Foot(phase - 0.5));
        PlaceFoot(pose, RightFrontLeg, SlowGait.Foot(phase - 0.58));
    }

    protected override void Run(Pose pose, float phase)
    {
        float rock = Wave(phase + 0.05);
        pose.Move(Body, y: LegLength * (0.14 * Wave(phase + 0.35) + 0.02)).Turn(Body, x: 9 * rock)
            .Turn(Neck, x: 6 - 7 * rock).Turn(Jaw, x: 12)
            .TurnBoth(RightEar, x: -14, z: 12 + 14 * Wave(phase + 0.1)).Turn(Tail, x: -28 + 14 * Wave(phase - 0.2));
        // The feet land at 0, 0.1, 0.42 and 0.52 and stay down for 0.26, so the animal is airborne
        // from 0.36 to 0.42 and from 0.78 to 1.
        PlaceFoot(pose, RightFrontLeg, FastGait.Foot(phase));
        PlaceFoot(pose, LeftFrontLeg, FastGait.Foot(phase - 0.1));
        PlaceFoot(pose, RightHindLeg, FastGait.Foot(phase - 0.42));
        PlaceFoot(pose, LeftHindLeg, FastGait.Foot(phase - 0.52));
    }

    /// <summary>Lowers the rump to the ground behind straight front legs.</summary>
    protected void Sit(Pose pose, double pawLift = 0)
    {
        float span = Figure.FrontLeg!.At.Vector.Z - Figure.HindLeg!.At.Vector.Z;
        // drop must not exceed span, or Asin gives NaN. With LegLength 0.2 and span 0.248, drop is
        // 0.124 and tilt is 30 degrees.
        double drop = LegLength * 0.62, tilt = double.RadiansToDegrees(Math.Asin(drop / span));
        pose.Move(Body, y: -drop * 0.42).Turn(Body, x: -tilt).Turn(Head, x: tilt).Turn(Tail, x: tilt * 0.7);
        Stand(pose, hind: (0.035, 0, span * 0.36));
        // Replaces the right front foot that Stand has just placed, so it must come second; a
        // pawLift of 0 leaves the foot on the ground.
        PlaceFoot(pose, RightFrontLeg, new(0, (float)pawLift * LegLength * 0.85f, (float)pawLift * 0.13f));
    }
}
