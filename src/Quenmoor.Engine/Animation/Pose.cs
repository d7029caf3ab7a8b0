namespace Quenmoor.Engine.Animation;

/// <summary>
/// A whole body at one moment. A joint is known by its place in the animator's list; calls for the same joint add up,
/// in metres and degrees along its parent's axes.
/// </summary>
public sealed class Pose(int jointCount)
{
    private readonly JointPose[] joints = [.. Enumerable.Repeat(JointPose.Rest, jointCount)];

    public ref JointPose this[int joint] => ref joints[joint];

    public Pose Turn(int joint, double x = 0, double y = 0, double z = 0)
    {
        joints[joint].Rotation = Rotations.Euler((float)x, (float)y, (float)z) * joints[joint].Rotation;
        return this;
    }

    public Pose Move(int joint, double x = 0, double y = 0, double z = 0)
    {
        joints[joint].Offset += new Vector3((float)x, (float)y, (float)z);
        return this;
    }

    public Pose Stretch(int joint, double x = 1, double y = 1, double z = 1)
    {
        joints[joint].Scale *= new Vector3((float)x, (float)y, (float)z);
        return this;
    }

    internal void Clear() => Array.Fill(joints, JointPose.Rest);

    internal void CopyFrom(Pose other) => other.joints.CopyTo(joints, 0);
}
