namespace Quenmoor.Content.World;

/// <summary>A flat, clear circle of ground for one camp site. Its front, local +z, looks along <paramref name="Yaw"/> degrees.</summary>
public sealed record Slot(Vector3 Centre, float Yaw, float Radius)
{
    public Quaternion Rotation => Rotations.Yaw(Yaw);

    /// <summary>Metres from the circle's rim; negative inside it.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Plan.Of(Centre)) - Radius;
}
