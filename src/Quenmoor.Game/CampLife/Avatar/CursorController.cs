/*
 * Moves one particle ring to the avatar's target and takes it away again. Show places and
 * activates it; Hide sinks it at once but deactivates it only after LingerTime.
 */
namespace Quenmoor.Game.CampLife;

/// <summary>The ring that marks where the avatar is going.</summary>
public sealed class CursorController : Component
{
    private const float LingerTime = 1;
    private static readonly Vector3 OutOfSight = new(0, -1000, 0);

    public required ParticleEffect cursorParticleSystem;

    private Routine? hiding;

    public void Show(Vector3 position)
    {
        Object.Position = position;
        // A hide still pending would switch the ring off up to a second after it was shown anew.
        hiding?.Stop();
        hiding = null;
        Object.SetActiveSafe(true);
    }

    public void Hide()
    {
        if (!Object.ActiveInHierarchy || hiding is not null)
            return;

        Object.Position = OutOfSight;
        hiding = After(LingerTime, () => Object.Active = false);
    }

    protected override void OnEnable() => LieFlat();

    protected override void AfterUpdate()
    {
        if (!MainController.IsPaused)
            LieFlat();
    }

    /// <summary>Particles face the camera; undoing its pitch lays them on the ground.</summary>
    private void LieFlat()
    {
        // With the camera pitched 50 degrees, the particles get 50 - 90 = -40 degrees, in radians.
        if (Camera.Main is { } camera)
            cursorParticleSystem.StartRotationX = float.DegreesToRadians(camera.Object.Rotation.ToEuler().X - 90);
    }
}
