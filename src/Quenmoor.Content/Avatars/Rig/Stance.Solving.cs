namespace Quenmoor.Content.Avatars;

internal readonly partial record struct Stance
{
    /// <summary>The scale of a face part that is not in use: it shrinks away inside the head.</summary>
    private const double TuckedAway = 0.01;

    private const double ShutAt = 0.75;
    private const float ToeLength = 0.11f;
    private const float HeelLength = 0.05f;

    private static readonly Vector3 ElbowDirection = new(0.6f, -0.5f, -0.7f);
    private static readonly Vector3 KneeDirection = new(0.12f, 0.3f, 1);

    private Frame Hips => new(Physique.Hips + Shift, HipsTurn);

    private Frame Chest => Hips * new Frame(Physique.Waist - Physique.Hips, ChestTurn);

    /// <summary>Carries a point of the upright upper body to where it is in this stance.</summary>
    private Frame UpperBody => Chest * new Frame(-Physique.Waist, Quaternion.Identity);

    public void ApplyTo(Pose pose)
    {
        pose[Joint.Hips].Offset = Shift;
        pose[Joint.Hips].Rotation = Rotations.Euler(HipsTurn);
        pose[Joint.Chest].Rotation = Rotations.Euler(ChestTurn);
        pose[Joint.Head].Rotation = Rotations.Euler(HeadTurn);
        PlaceHand(pose, Joint.LeftArm, Physique.Left(Physique.Shoulder), LeftHand, LeftHandTurn, Physique.Left(ElbowDirection));
        PlaceHand(pose, Joint.RightArm, Physique.Shoulder, RightHand, RightHandTurn, ElbowDirection);
        PlaceFoot(pose, Joint.LeftLeg, Physique.Left(Physique.HipSocket), LeftFoot, LeftToes, Physique.Left(KneeDirection));
        PlaceFoot(pose, Joint.RightLeg, Physique.HipSocket, RightFoot, RightToes, KneeDirection);

        bool isShut = EyesShut > ShutAt;
        pose[Joint.OpenEyes].Scale = (Triple)(isShut ? (TuckedAway, TuckedAway, TuckedAway) : (1, 1 - EyesShut, 1));
        pose[Joint.ClosedEyes].Scale = (Triple)(isShut ? 1 : TuckedAway);
        pose.Stretch(Joint.Mouth, y: 1 + Grin);
    }

    /// <summary>
    /// Moves the left grip so that a prop, which the game hangs on it at <paramref name="propOnGrip"/>,
    /// ends up at <paramref name="propInHand"/>.
    /// </summary>
    public static void Grip(Pose pose, Frame propOnGrip, Frame propInHand) =>
        (pose[Joint.LeftGrip].Offset, pose[Joint.LeftGrip].Rotation) = propInHand * propOnGrip.Inverse;

    /// <summary>Like <see cref="Grip"/>, for a prop that rests against the upper body.</summary>
    public void Cradle(Pose pose, Frame propOnGrip, Frame propOnBody) =>
        Grip(pose, propOnGrip, new Frame(UpperBody * LeftHand, LeftHandTurn).Inverse * UpperBody * propOnBody);

    private void PlaceHand(Pose pose, int arm, Vector3 shoulder, Vector3 hand, Vector3 turn, Vector3 elbow) =>
        Reach(pose, arm, hand - shoulder, Physique.ArmBone, elbow, Quaternion.Inverse(Chest.Rotation) * Rotations.Euler(turn));

    private void PlaceFoot(Pose pose, int leg, Vector3 socket, Vector3 sole, double toes, Vector3 knee)
    {
        // A tilted foot stands on its toes or its heel, which raises the ankle.
        float tilt = (float)double.SinPi(toes / 180);
        var ankle = sole + Vector3.UnitY * (Physique.AnkleHeight + Math.Max(tilt * ToeLength, -tilt * HeelLength));
        var fromWorld = Hips.Inverse;
        Reach(pose, leg, fromWorld * ankle - (socket - Physique.Hips), Physique.LegBone, knee,
            fromWorld.Rotation * Rotations.Euler((float)toes, 0, 0));
    }

    /// <summary>
    /// Bends a limb of two equal bones towards <paramref name="bend"/> so that it ends at <paramref name="target"/>, or points at it.
    /// </summary>
    private static void Reach(Pose pose, int limb, Vector3 target, float bone, Vector3 bend, Quaternion endRotation)
    {
        var along = target.Normalised();
        float half = Math.Min(target.Length() / 2, bone);
        var aside = (bend - along * Vector3.Dot(bend, along)).Normalised() * MathF.Sqrt(bone * bone - half * half);
        var upper = Hanging(along * half + aside);
        var lower = Hanging(Quaternion.Inverse(upper).Apply(along * half - aside));
        pose[limb].Rotation = upper;
        pose[limb + Joint.Middle].Rotation = lower;
        pose[limb + Joint.End].Rotation = Quaternion.Inverse(upper * lower) * endRotation;
    }

    /// <summary>The shortest turn that makes a hanging bone point along a direction.</summary>
    private static Quaternion Hanging(Vector3 direction) =>
        Quaternion.Normalize(new(Vector3.Cross(-Vector3.UnitY, direction), direction.Length() - direction.Y));
}
