/*
 * Sets a floating animal's pose from the time or phase it is given; nothing is kept from one call
 * to the next. Rest and Potter end in Float, which adds the bobbing and a light paddle, while Walk
 * and Run call Row themselves with more effort. Row does nothing for a bird, which flaps through
 * Fowl in Run and Rejoice instead.
 */
using static Quenmoor.Content.Animals.Joints;
using static Quenmoor.Engine.Animation.Curves;

namespace Quenmoor.Content.Animals;

/// <summary>Bobs at the surface, ducks its head under, and leaps from the water for joy.</summary>
internal sealed class Swimmer(AnimalFigure figure) : BodyPlan(figure)
{
    /// <summary>It has wings, which stay folded, in place of flippers to row with.</summary>
    public bool IsBird { get; init; }

    protected override Gait SlowGait => new(Stride: 0.55, Grounded: 0.5);

    protected override Gait FastGait => new(Stride: 0.8, Grounded: 0.5);

    protected override void Rest(Pose pose, double seconds)
    {
        base.Rest(pose, seconds);
        Float(pose, seconds);
    }

    protected override void Potter(Pose pose, double seconds, double calling)
    {
        // The dip builds from 1.5 to 2.2 s, holds until 4 s and is gone by 4.6 s. The head shake
        // starts at 4.5 s, just as the head comes up.
        double dip = Keys(seconds, (1.5, 0), (2.2, 1), (4, 1), (4.6, 0)), shake = Pulse(seconds, 4.5, 5.5) * Wave(seconds * 5);
        pose.Move(Body, y: -0.04 * dip).Turn(Body, x: (IsBird ? 72 : 32) * dip - 10 * calling).Turn(Neck, x: 20 * dip)
            .Turn(Head, x: -14 * calling, z: 16 * shake).Turn(Tail, y: 22 * dip * Wave(seconds * 3));
        Float(pose, seconds);
    }

    protected override void Walk(Pose pose, float phase)
    {
        pose.Move(Body, y: 0.012 * Wave(phase)).Turn(Body, x: 2 * Wave(phase + 0.25), y: 4 * Wave(phase))
            .Turn(Head, y: -4 * Wave(phase)).Turn(Tail, y: 18 * Wave(phase - 0.2));
        Row(pose, phase, 0.7);
    }

    protected override void Run(Pose pose, float phase)
    {
        pose.Move(Body, y: 0.02 + 0.03 * Wave(phase)).Turn(Body, x: -5 - 6 * Wave(phase + 0.25))
            .Turn(Neck, x: 10).Turn(Head, x: -5 + 5 * Wave(phase + 0.25)).Turn(Tail, x: 20 * Wave(phase - 0.1));
        if (IsBird)
            Fowl.Flap(pose, 2 * phase, 0.8);
        Row(pose, phase, 1);
    }

    protected override void Rejoice(Pose pose, double seconds, double joy)
    {
        double leap = Leap(seconds, 1.2, 2);
        // The extra drops of 0.09 overlap the start and end of the leap, as a crouch and a
        // landing. The spin is a full 360, so it ends facing the way it began.
        pose.Move(Whole, y: 0.45 * leap - 0.09 * (Pulse(seconds, 0.9, 1.35) + Pulse(seconds, 1.9, HappyLength)))
            .Turn(Whole, y: 360 * Ramp(seconds, 1.15, 2.05)).Move(Body, y: 0.06 * joy).Turn(Body, x: -26 * joy)
            .Turn(Head, x: 16 * joy, z: 12 * joy * Wave(seconds * 1.5)).Turn(Tail, y: 25 * joy * Wave(seconds * 4));
        if (IsBird)
            Fowl.Flap(pose, seconds * 4, joy);
        else
            pose.TurnBoth(RightWing, y: -30 * joy, z: joy * (15 + 30 * Wave(seconds * 3.5)));
    }

    private void Float(Pose pose, double seconds)
    {
        pose.Move(Body, y: 0.015 * Wave(seconds / 4 + 0.2)).Turn(Body, x: 2 * Wave(seconds / 4), z: 3 * Wave(seconds / 4 + 0.4));
        // Paddling runs at twice the rate of the bob, seconds / 2 against seconds / 4, so both
        // come round together.
        Row(pose, seconds / 2, 0.3);
    }

    private void Row(Pose pose, double phase, double effort)
    {
        // Effort scales both angles: 0.3 gives a sweep of 10.8 where 1 gives 36.
        if (!IsBird)
            pose.TurnBoth(RightWing, y: 36 * effort * Wave(phase), z: -16 * effort * Wave(phase + 0.25));
    }
}
