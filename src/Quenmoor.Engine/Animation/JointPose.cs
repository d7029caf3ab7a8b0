namespace Quenmoor.Engine.Animation;

/// <summary>How far one joint is from the way it was built.</summary>
public record struct JointPose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static JointPose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Blend(JointPose from, JointPose to, float t) =>
        new(Vector3.Lerp(from.Offset, to.Offset, t), Rotations.Blend(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Scale, to.Scale, t));
}
