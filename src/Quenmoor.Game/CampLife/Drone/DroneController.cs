namespace Quenmoor.Game.CampLife;

/// <summary>The drone that comes down beside the avatar to drop a parcel or fetch the bag. Its object is active for one job.</summary>
public sealed class DroneController : Component
{
    private const float CruisingHeight = 10;
    private const float BagHeight = 0.7f;
    private const float DropHeight = 1;
    private const float FlightTime = 3;
    private const float HoverTime = 0.3f;

    /// <summary>The job is reported done this long into the climb; the drone leaves the scene at its end.</summary>
    private const float ReportTime = 2;
    private static readonly Vector3 BagPosition = new(0, 0.25f, 0);
    private static readonly Vector3 BagAngles = new(270, 0, 0);

    /// <summary>The landing spot, under which the drone hangs.</summary>
    public required SceneObject boxParentTo;
    public required Offset offset;
    public required AudioClip droneTakeOffSound;
    public required AudioClip droneFlyingSound;

    private DroneScenario scenario;
    private Item? item;
    private Tween? flight;
    private bool isReported;

    public event Action<ShopItem?>? droneDropEventFinish;

    /// <summary>The drone has taken hold of the bag.</summary>
    public event Action? dronePickGarbageBagEvent;

    /// <summary>The bag is gone.</summary>
    public event Action? dronePickGarbageBagEventFinish;

    /// <summary>Starts a job. While one runs, that one goes on and reports the new item.</summary>
    public void Send(DroneScenario job, Item? cargo)
    {
        (scenario, item) = (job, cargo);

        // A drone that is only flying home would swallow the new job, and whoever waits for it would wait for ever.
        if (isReported)
            Object.Active = false;
        Object.Active = true;
    }

    protected override void OnEnable()
    {
        isReported = false;
        boxParentTo.Position = FindLandingSpot();
        MainController.SetCameraGazeEventTo(true, offset);
        StartRoutine(scenario == DroneScenario.DropBox ? DropBox() : PickGarbageBag());
    }

    private static Vector3 FindLandingSpot()
    {
        var spot = (GameManager.Avatar?.Object.Position ?? Vector3.Zero) + Rotations.Yaw(Rng.Range(0, 360)).Apply(Vector3.UnitZ);
        Util.IsValidPosition(ref spot);
        return spot;
    }

    private IEnumerator<Wait> PickGarbageBag()
    {
        Descend(BagHeight);
        if (GameManager.Avatar?.LeftHandTool is { IsDestroyed: false } bag)
        {
            bag.SetParent(boxParentTo);
            (bag.LocalPosition, bag.LocalAngles) = (BagPosition, BagAngles);
            GameManager.Avatar.BeginIdle();
            AudioManager.PlaySound(droneFlyingSound, Object.Position);
            yield return Wait.Seconds(FlightTime);

            dronePickGarbageBagEvent?.Invoke();
            bag.SetParent(Object, keepWorldPose: true);
            AudioManager.PlaySound(droneTakeOffSound, Object.Position);
            yield return Wait.Seconds(HoverTime);

            FlyTo(CruisingHeight);
            yield return Wait.Seconds(ReportTime);

            bag.Destroy();
        }

        FinishJob();
        dronePickGarbageBagEventFinish?.Invoke();
    }

    private IEnumerator<Wait> DropBox()
    {
        var box = ToolsManager.GetTool(Tools.DroneBox)?.Create(Object);
        Descend(DropHeight);
        yield return Wait.Seconds(FlightTime);

        box?.SetParent(boxParentTo, keepWorldPose: true);
        box?.Add(new FallingBody { restHeight = box.Position.Y - Util.ComputeBounds(box).Min.Y });
        yield return Wait.Seconds(HoverTime);

        FlyTo(CruisingHeight);
        yield return Wait.Seconds(ReportTime);

        box?.Destroy();
        FinishJob();
        droneDropEventFinish?.Invoke(item as ShopItem);
    }

    private void Descend(float height)
    {
        Object.LocalPosition = new(0, CruisingHeight, 0);
        FlyTo(height);
    }

    private void FlyTo(float height)
    {
        flight?.Stop();
        flight = Object.MoveYTo(height, FlightTime, Ease.InOutQuad);
    }

    private void FinishJob()
    {
        isReported = true;
        After(FlightTime - ReportTime, () => Object.Active = false);
    }
}
