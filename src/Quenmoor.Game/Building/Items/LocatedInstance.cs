namespace Quenmoor.Game.Building;

/// <summary>Where an owned item stands; stored with it in the inventory.</summary>
public sealed class LocatedInstance
{
    public bool isFixedItem;

    /// <summary>"Tent" or "Tarp" for a fixed item.</summary>
    public string? FixedItemCategory;

    public bool isLocated;

    /// <summary>The place in the world, written like "(2.3300, 0.0620, -16.0200)".</summary>
    public string? Position;

    /// <summary>Euler angles in degrees, written like the position.</summary>
    public string? Rotation;

    public static LocatedInstance At(Vector3 position, Quaternion rotation) =>
        new() { isLocated = true, Position = Write(position), Rotation = Write(rotation.ToEuler()) };

    /// <exception cref="FormatException">The position or the rotation is not three numbers.</exception>
    public (Vector3 Position, Quaternion Rotation) ReadPose() =>
        (Util.StringToVector3(Position ?? ""), Rotations.Euler(Util.StringToVector3(Rotation ?? "")));

    private static string Write(Vector3 vector) => FormattableString.Invariant($"({vector.X:F4}, {vector.Y:F4}, {vector.Z:F4})");
}
