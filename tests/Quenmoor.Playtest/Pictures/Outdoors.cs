namespace Quenmoor.Playtest.Pictures;

/// <summary>Shows an exhibit under the game's sky, from a place of one's choosing, instead of in the studio.</summary>
public sealed record Outdoors(Triple Eye, Triple Target)
{
    /// <inheritdoc cref="Sky.CycleProgress"/>
    public float Hour { get; init; } = 50;

    public float FieldOfView { get; init; } = 45;

    public float FogDensity { get; init; } = new Sky().FogDensity;

    public float Overcast { get; init; }

    public SceneObject CreateCamera() => new("Camera")
    {
        LocalPosition = Eye,
        LocalRotation = Rotations.Look(Target.Vector - Eye),
        Components =
        {
            new Camera { IsMain = true, FieldOfView = FieldOfView, Focus = Target },
            new Sky { CycleProgress = Hour, Paused = true, FogDensity = FogDensity, Overcast = Overcast },
        },
    };
}
