/*
 * Poses the paw washing and the rub against a hand from the time alone, on a pose that BodyPlan
 * has already given its breathing, voice or smile.
 */
using static Quenmoor.Content.Animals.Joints;
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Animals;

/// <summary>Sits and washes a paw; rises on its hind legs to rub against a kind hand.</summary>
internal sealed class Feline(AnimalFigure figure) : FourLegged(figure)
{
    protected override void Potter(Pose pose, double seconds, double calling)
    {
        // Ends at 5.6 s, before calling starts to rise at 7 - 0.9 = 6.1 s, so washing and the call
        // do not pull the head at once.
        double washing = Keys(seconds, (1.5, 0), (2.1, 1), (5, 1), (5.6, 0));
        pose.Turn(Head, x: washing * (20 + 7 * Wave(seconds * 2)) - 14 * calling, y: 14 * washing, z: -10 * washing)
            .Stretch(OpenEyes, y: 1 - 0.85 * washing).Turn(Tail, z: 22 * Wave(seconds / 3));
        Sit(pose, pawLift: washing);
    }

    protected override void Rejoice(Pose pose, double seconds, double joy)
    {
        double rub = joy * Wave(seconds * 0.9), rear = Keys(seconds, (0.5, 0), (0.9, 1), (1.7, 1), (2.1, 0));
        pose.Move(Body, x: 0.02 * rub, y: 0.075 * rear, z: -0.04 * rear).Turn(Body, x: -36 * rear, z: -6 * rub)
            .Turn(Head, x: 26 * rear - 10 * joy, z: -20 * rub).TurnBoth(RightEar, z: -12 * joy)
            .Turn(Tail, x: 24 * rear, z: 18 * joy * Wave(seconds * 1.8));
        // The front paws rise with the body while the hind feet stay planted; rear is back to 0 at
        // 2.1 s, half a second before the clip ends.
        Stand(pose, front: (0, (0.21 + 0.02 * Wave(seconds * 3)) * rear, 0.07 * rear));
    }
}
