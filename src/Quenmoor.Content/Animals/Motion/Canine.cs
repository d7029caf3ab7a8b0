/*
 * Poses the sitting pastime and the happy jump from the time alone, while the base classes supply
 * the gaits, build the clips and call in here.
 */
using static Quenmoor.Content.Animals.Joints;
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Animals;

/// <summary>Sits panting and wagging; bows, and jumps right round for joy.</summary>
internal sealed class Canine(AnimalFigure figure) : FourLegged(figure)
{
    protected override void Potter(Pose pose, double seconds, double calling)
    {
        pose.Turn(Jaw, x: (16 + 4 * Wave(seconds * 3)) * (1 - calling)).Turn(Tail, z: 26 * Wave(seconds * 2))
            .Turn(Head, x: -18 * calling, z: Keys(seconds, (2, 0), (2.4, 16), (3.5, 16), (4, -14), (5, -14), (5.5, 0)));
        // Sit places the feet from the posed Body, so no Body move may follow it.
        Sit(pose);
    }

    protected override void Rejoice(Pose pose, double seconds, double joy)
    {
        double bow = Keys(seconds, (0, 0), (0.3, 1), (0.65, 1), (0.85, 0));
        // Leap is zero outside its times, so the two jumps add without mixing: Whole is 0.3 up at
        // 1.1 s and 0.135 up at 1.65 s.
        double jump = Leap(seconds, 0.8, 1.4) + 0.45 * Leap(seconds, 1.45, 1.85);
        // The spin ends at 360 degrees, the heading it began with, so nothing has to turn back.
        pose.Move(Whole, y: 0.3 * jump).Turn(Whole, y: 360 * Ramp(seconds, 0.75, 1.45))
            .Move(Body, y: -LegLength * 0.18 * bow).Turn(Body, x: 18 * bow - 16 * jump, y: 7 * joy * Wave(seconds * 3))
            .Turn(Head, x: -22 * bow - 8 * joy, z: 14 * Pulse(seconds, 1.7, HappyLength))
            .TurnBoth(RightEar, z: 26 * jump).Turn(Tail, z: 38 * joy * Wave(seconds * 5));
        Stand(pose, front: (0, 0.07 * jump, 0.09 * bow + 0.07 * jump), hind: (0, 0, -0.06 * jump));
    }
}
