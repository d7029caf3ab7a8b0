using static Quenmoor.Content.Animals.Joints;

namespace Quenmoor.Content.Animals;

// Legs are posed last: a clip says where each foot is, and the leg leans and stretches from there to its hip on the posed body.
internal abstract partial class BodyPlan
{
    /// <summary>A leg folds no further than this; the rest of it goes into the body.</summary>
    private const float ShortestLeg = 0.6f;

    protected float LegLength => Figure.HindLeg!.At.Vector.Y;

    /// <summary>Keeps the feet where they were built, or that far from there.</summary>
    protected void Stand(Pose pose, Triple front = default, Triple hind = default)
    {
        var mirror = new Vector3(-1, 1, 1);
        PlaceFoot(pose, RightFrontLeg, front);
        PlaceFoot(pose, LeftFrontLeg, front * mirror);
        PlaceFoot(pose, RightHindLeg, hind);
        PlaceFoot(pose, LeftHindLeg, hind * mirror);
    }

    protected void PlaceFoot(Pose pose, int leg, Vector3 step)
    {
        if ((leg < RightHindLeg ? Figure.FrontLeg : Figure.HindLeg) is not { } part)
            return;

        var hip = part.At * new Vector3(leg is RightFrontLeg or RightHindLeg ? 1 : -1, 1, 1);
        var body = pose[Body];
        var reach = Figure.Body.At + body.Offset + body.Rotation.Apply((hip - Figure.Body.At) * body.Scale) - (hip.Flat() + step);
        float length = Math.Max(reach.Length() / hip.Y, ShortestLeg);
        reach.Y = Math.Max(reach.Y, hip.Y * ShortestLeg);
        var lean = Quaternion.CreateFromYawPitchRoll(0, MathF.Atan2(reach.Z, reach.Y), -MathF.Atan2(reach.X, reach.Y));
        pose[leg] = new(step, lean, new(1, length, 1));
    }
}
