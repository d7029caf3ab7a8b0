/*
 * Stores an object's local pose and derives its world pose from the chain of parents. Setting a
 * local value marks the object and its branch as moved, and WorldMatrix rebuilds a marked matrix
 * only when it is read. The world setters convert into the parent's space and go through the local
 * ones.
 */
namespace Quenmoor.Engine.Scenes;

public partial class SceneObject
{
    /// <summary>
    /// Matches the default pose, so a new object needs no mark.
    /// </summary>
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private bool hasMoved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>The local rotation as Euler angles in degrees, each read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under an unturned, unscaled parent at (10, 0, 0), setting (12, 0, 0) stores a local
        // position of (2, 0, 0).
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless an unevenly scaled parent turns its child.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (hasMoved)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                // Vectors are rows here, so the local transform comes first. Reading the parent's
                // matrix also clears the marks above this object.
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                hasMoved = false;
            }

            return worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A matrix without an inverse, as with a scale of 0 on one axis, yields zero rather than an
    /// error.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    private void MarkMoved()
    {
        // An object that is already marked has marked children too.
        if (hasMoved)
            return;

        hasMoved = true;
        foreach (var child in Children)
            child.MarkMoved();
    }
}
