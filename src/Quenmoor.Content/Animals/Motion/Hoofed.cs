/*
 * Poses grazing and the joyful springs, body first and feet last, and leaves the gaits to
 * FourLegged.
 */
using static Quenmoor.Content.Animals.Joints;
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Animals;

/// <summary>Grazes; springs on all four legs for joy.</summary>
internal sealed class Hoofed(AnimalFigure figure) : FourLegged(figure)
{
    protected override void Potter(Pose pose, double seconds, double calling)
    {
        // Falls to 0 as calling reaches 1, which brings the neck up from its 80 degrees and stops
        // the chewing, so that Speak has the jaw to itself.
        double grazing = 1 - calling;
        pose.Move(Body, y: -LegLength * 0.1 * grazing).Turn(Body, x: 13 * grazing)
            .Turn(Neck, x: grazing * (80 + 3 * Wave(seconds))).Turn(Head, x: -48 * grazing - 10 * calling, y: 8 * Wave(seconds / 4))
            .Turn(Jaw, x: grazing * (6 + 6 * Wave(seconds * 3))).Turn(Tail, z: 25 * Pulse(seconds % 3, 1, 2) * Wave(seconds * 4));
        Stand(pose, front: (0.03 * grazing, 0, 0));
    }

    protected override void Rejoice(Pose pose, double seconds, double joy)
    {
        double spring = Leap(seconds, 0.35, 0.9) + Leap(seconds, 1.05, 1.6) + 0.5 * Leap(seconds, 1.75, 2.15);
        // The crouches straddle take-offs and landings: the second lasts from 0.82 to 1.13, over
        // the landing at 0.9 and the take-off at 1.05.
        double crouch = Pulse(seconds, 0.1, 0.45) + Pulse(seconds, 0.82, 1.13) + Pulse(seconds, 1.52, 1.83);
        // Twists one way on the first spring and the other way on the second; the third, at half
        // height, goes straight.
        double twist = Leap(seconds, 0.35, 0.9) - Leap(seconds, 1.05, 1.6);
        pose.Move(Whole, y: 0.3 * spring).Turn(Whole, y: 24 * twist, z: 10 * twist).Move(Body, y: -LegLength * 0.18 * crouch)
            .Turn(Head, x: -12 * joy, z: -16 * twist).TurnBoth(RightEar, z: 24 * spring).Turn(Tail, z: 30 * joy * Wave(seconds * 5));
        Stand(pose, front: (0, 0.05 * spring, 0.1 * spring), hind: (0, 0.05 * spring, -0.13 * spring));
    }
}
