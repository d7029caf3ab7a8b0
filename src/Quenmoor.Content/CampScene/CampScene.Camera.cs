/*
 * Creates the main camera and its orbit controller on two separate objects, joined by the
 * controller's mainCamera reference.
 */
namespace Quenmoor.Content;

public sealed partial class CampScene
{
    /// <summary>From the sea's side, looking inland at the avatar's face.</summary>
    private static readonly Vector3 StartingView = new(22, -8, 0);

    private void AddCamera()
    {
        hub.mainCamera = new Camera { IsMain = true };
        // The offset aims at 0.8 above the target, an avatar's neck height, instead of at its
        // feet.
        hub.orbitCameraController = new OrbitCameraController
        {
            mainCamera = hub.mainCamera,
            defaultTargetOffset = new(0, 0.8f, 0),
            defaultTargetDistance = 13,
            zAxisMinDistance = 5,
            panningSensitivity = 1,
            lowestHeight = Map.LowestCameraHeight,
            farthestReach = Map.FarthestCameraReach,
        };
        root.Add(new SceneObject("Orbit camera") { Components = { hub.orbitCameraController } });
        // The listener shares the camera's object, so sounds are heard from the viewpoint.
        root.Add(new SceneObject("Main camera") { LocalAngles = StartingView, Components = { hub.mainCamera, new AudioListener() } });
    }
}
