namespace Quenmoor.Game.Core;

/// <summary>Whenever it is enabled, logs where it stands, and logs and marks the nearest point that can be walked to.</summary>
public sealed class LocationChecker : Component
{
    private const float MarkHeight = 3;
    private const float MarkSeconds = 5;

    /// <summary>Moves to a point and checks it.</summary>
    public void Check(Vector3 position)
    {
        Enabled = false;
        Object.Position = position;
        Enabled = true;
    }

    protected override void OnEnable()
    {
        var position = Object.Position;
        EnhancedDebug.Log($"Checker Pos : {Written(position)}");
        if (!Util.IsValidPosition(ref position))
            return;

        EnhancedDebug.Log($"Result Pos : {Written(position)}");
        EnhancedDebug.DrawRay(position, Vector3.UnitY * MarkHeight, LogColor.strawberry, MarkSeconds, depthTest: false);
    }

    private static string Written(Vector3 point) => FormattableString.Invariant($"({point.X:F2}, {point.Y:F2}, {point.Z:F2})");
}
