/*
 * Poses an animal that hops with its feet together. Walk and Run share Hop and differ in gait and
 * height, while Potter and Rejoice pose by seconds. The feet come last in all of them, since Stand
 * works from the posed Body.
 */
using static Quenmoor.Content.Animals.Joints;
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Animals;

/// <summary>Hops with its feet together, sits up to sniff the air, and twists in mid-air for joy.</summary>
internal sealed class Hopper(AnimalFigure figure) : BodyPlan(figure)
{
    /// <summary>
    /// The strides are fixed lengths here, not shares of LegLength, so they do not grow with the
    /// figure.
    /// </summary>
    protected override Gait SlowGait => new(Stride: 0.17, Grounded: 0.4, Lift: 0.02);

    protected override Gait FastGait => new(Stride: 0.2, Grounded: 0.18, Lift: 0.03);

    protected override void Potter(Pose pose, double seconds, double calling)
    {
        LookAbout(pose, seconds);
        pose.Move(Body, y: 0.04, z: -0.03).Turn(Body, x: -46).Move(Head, z: 0.04)
            .Turn(Head, x: 42 - 10 * calling + 2 * Wave(seconds * 5) * Pulse(seconds % 3, 0, 1.5))
            .Turn(RightEar, z: -22 * Pulse(seconds, 9, 12));
        Stand(pose, front: (0, 0.17, 0.07), hind: (0, 0, 0.04));
    }

    protected override void Walk(Pose pose, float phase) => Hop(pose, phase, SlowGait, height: 0.09);

    protected override void Run(Pose pose, float phase) => Hop(pose, phase, FastGait, height: 0.17);

    protected override void Rejoice(Pose pose, double seconds, double joy)
    {
        double first = Leap(seconds, 0.35, 0.95), second = Leap(seconds, 1.25, 1.9);
        double crouch = Pulse(seconds, 0.05, 0.45) + Pulse(seconds, 0.9, 1.35);
        // Whole turns 40 degrees and back on the first jump, then a full 360 the other way on the
        // second, which leaves it facing as it began.
        pose.Move(Whole, y: 0.32 * first + 0.42 * second).Turn(Whole, y: 40 * first - 360 * Ramp(seconds, 1.2, 1.9), z: 18 * first)
            .Stretch(Whole, 1 + 0.1 * crouch, 1 - 0.18 * crouch, 1 + 0.1 * crouch)
            .Turn(Head, x: -10 * joy, z: 14 * joy * Wave(seconds * 1.5)).TurnBoth(RightEar, z: -26 * (first + second))
            .Turn(Tail, y: 25 * joy * Wave(seconds * 5));
        Stand(pose, hind: (0, 0, -0.08 * (first + second)));
    }

    private void Hop(Pose pose, float phase, Gait gait, double height)
    {
        // flight runs from 0 at take-off to 1 at touchdown. Walking at phase 0.7 gives (0.7 - 0.4)
        // / 0.6 = 0.5, where Leap peaks and Whole is 0.09 up. Leap clamps its share, so the height
        // stays 0 while the feet are grounded.
        double flight = Maths.InverseLerp((float)gait.Grounded, 1, phase), pitch = -16 * Wave(flight);
        pose.Move(Whole, y: height * Leap(flight, 0, 1)).Move(Body, y: -0.02 * Pulse(phase, 0, gait.Grounded))
            .Turn(Body, x: pitch).Turn(Head, x: -pitch * 0.7).TurnBoth(RightEar, x: -height * 130 + 16 * Wave(phase + 0.1));
        // Front and hind feet get the same step, which keeps them together; the gait's own lift
        // comes on top of the height of Whole.
        Stand(pose, front: gait.Foot(phase), hind: gait.Foot(phase));
    }
}
