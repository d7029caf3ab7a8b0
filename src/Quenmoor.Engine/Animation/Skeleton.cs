/*
 * Records each joint's local transform at construction and lays every pose over that record, so
 * repeated calls to Apply do not accumulate.
 */
namespace Quenmoor.Engine.Animation;

/// <summary>Scene objects that serve as joints, with the way each was built.</summary>
internal sealed class Skeleton(IReadOnlyList<SceneObject> joints)
{
    private readonly JointPose[] built =
        [.. joints.Select(joint => new JointPose(joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];

    public void Apply(Pose pose)
    {
        for (int i = 0; i < built.Length; i++)
        {
            joints[i].LocalPosition = built[i].Offset + pose[i].Offset;
            // The pose's turn stands on the left, so it acts after the built rotation, along the
            // parent's axes.
            joints[i].LocalRotation = pose[i].Rotation * built[i].Rotation;
            joints[i].LocalScale = built[i].Scale * pose[i].Scale;
        }
    }
}
