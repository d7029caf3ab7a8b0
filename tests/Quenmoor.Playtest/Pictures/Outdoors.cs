namespace Quenmoor.Playtest.Pictures;

/// <summary>Shows an exhibit under the game's sky, from a place of one's choosing, instead of in the studio.</summary>
public sealed record Outdoors(Triple Eye, Triple Target)
{
    /// <inheritdoc cref="Sky.CycleProgress"/>
    public float Hour { get; init; } = 50;

    public float FieldOfView { get; init; } = 45;

    public float FogDensity { get; init; } = new Sky().FogDensity;

    public float Overcast { get; init; }

    public SceneObject CreateCamera()
    {
        var sight = Target.Vector - Eye.Vector;
        float yaw = MathF.Atan2(sight.X, sight.Z), pitch = -MathF.Asin(Vector3.Normalize(sight).Y);
        return new SceneObject("Camera")
        {
            LocalPosition = Eye,
            LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0),
            Components =
            {
                new Camera { IsMain = true, FieldOfView = FieldOfView, Focus = Target },
                new Sky { CycleProgress = Hour, Paused = true, FogDensity = FogDensity, Overcast = Overcast },
            },
        };
    }
}
