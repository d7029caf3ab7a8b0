namespace Quenmoor.Game.CampLife;

/// <summary>Spins a decoration about its own x axis.</summary>
public sealed class RotationScript : Component
{
    private const float ReferenceFrameRate = 60;

    public SceneObject? rotatingObject;

    /// <summary>Degrees in a sixtieth of a second.</summary>
    public float rotationSpeed = 5;

    protected override void Update() =>
        rotatingObject?.LocalRotation = Quaternion.Normalize(
            rotatingObject.LocalRotation * Rotations.Euler(rotationSpeed * ReferenceFrameRate * Time.Delta, 0, 0));
}
