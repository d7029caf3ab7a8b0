namespace Quenmoor.Game.CampLife;

/// <summary>
/// Scatters garbage and runs the bag: the first piece opens a run, the drone ends it,
/// and a fuller bag pays more for every piece in it.
/// </summary>
public sealed class GarbageController : Singleton<GarbageController>
{
    /// <summary>A pin shows only this near to the avatar.</summary>
    public const float pinDistance = 10;

    private const int MostLying = 20;
    private const int TutorialBurst = 10;
    private const float SpawnRadius = 3;
    private const float EPOfOnePiece = 10;
    private const float EPGrowth = 1.016f;

    /// <summary>How long the camera has to turn back from the drone.</summary>
    private const float BackGazeTime = 1;

    public required Spawner<Garbage> garbages;
    public required Template pinWasteTemplate;

    /// <summary>FP per EP.</summary>
    public float fpWeight = 0.5f;

    private int garbageCount;

    /// <summary>The pieces in the bag.</summary>
    public static int GarbageCount => Instance?.garbageCount ?? 0;

    /// <summary>The pieces lying in the world.</summary>
    public static int PresentGarbageCount => Instance?.garbages.Lying.Count ?? 0;

    /// <summary>The room left in the bag.</summary>
    public static int RemainingGarbageCount => GarbageManager.StageCapacity - GarbageCount;

    public static bool IsBagFull => RemainingGarbageCount <= 0;

    public static bool isGarbagePinVisible => MainController.IsPinVisible(PinKinds.Garbage);

    public static Template? PinWasteTemplate => Instance?.pinWasteTemplate;

    public static void ActivatePinIcons(bool isActivate) => MainController.PinVisible(PinKinds.Garbage, isActivate);

    /// <summary>What each piece of a bag of <paramref name="n"/> pays.</summary>
    public static int ComputeEP(int n) => n <= 0 ? 0 : (int)(MathF.Pow(EPGrowth, n - 1) * EPOfOnePiece);

    public static void StartToPickGarbage()
    {
        GameManager.SetGameState(GameState.Garbage);
        Instance?.garbageCount = 0;
        MainController.SetCameraToAvatar();
        MainController.SetCameraPanning(false);
        MainController.EnableGarbageUI(true);
        ResourceController.ActivatePinIcons(false);
    }

    /// <summary>Puts a piece into the bag, unless the bag is full. The caller destroys it afterwards.</summary>
    public static void PickUpGarbage(Vector3 pos, Garbage item)
    {
        if (Instance is not { } controller || IsBagFull || !controller.garbages.Take(item))
            return;

        controller.garbageCount++;
        MainController.GatherGarbageEffect(item.category, pos, controller.OnGarbageEffectFinished);
    }

    /// <summary>Bags a random piece, if any lies, while the avatar stays where it is.</summary>
    public static bool PickUpGarbageAutomatic()
    {
        if (Instance?.garbages.Lying is { Count: > 0 } lying && !IsBagFull)
        {
            var piece = Rng.Pick(lying);
            piece.DisablePin();
            PickUpGarbage(piece.Object.Position, piece);
            Util.SafeDestroy(piece.Object);
        }

        return IsAlive;
    }

    public static void DropGarbageImmediately() => Instance?.StartRoutine(Instance.DropBurst());

    /// <summary>Calls the drone.</summary>
    public static void PickGarbageEnd()
    {
        // A walk that went on could pick a piece after the run has closed, and open another under the drone's nose.
        GameManager.Avatar?.BeginIdle();
        MainController.ActivateDroneEvent(DroneScenario.PickGarbageBag);
    }

    protected override void Start()
    {
        StartRoutine(garbages.KeepStocked(() => MostLying, SpawnPiece));
        MainController.AddListenerToDroneControllerPickGarbageEventFinish(DroneEventFinished);
        MainController.AddListenerToDroneControllerPickGarbageEvent(DronePickGarbageEvent);
    }

    protected override void OnDestroy()
    {
        MainController.RemoveListenerToDroneControllerPickGarbageEventFinish(DroneEventFinished);
        MainController.RemoveListenerToDroneControllerPickGarbageEvent(DronePickGarbageEvent);
    }

    private void SpawnPiece() => garbages.Spawn(SpawnRadius, Rotations.Yaw(Rng.Range(0, 360)));

    private IEnumerator<Wait> DropBurst()
    {
        for (int i = 0; i < TutorialBurst; i++)
        {
            yield return Wait.EndOfFrame;
            SpawnPiece();
        }
    }

    private void OnGarbageEffectFinished(GarbageCategory category)
    {
        if (category != GarbageCategory.EnvironmentalPoint)
        {
            GarbageManager.AddGarbage(1);
            return;
        }

        int ep = ComputeEP(garbageCount);
        PointManager.AddEPoint(ep);
        PointManager.AddFPoint((int)MathF.Round(fpWeight * ep));
    }

    private void DronePickGarbageEvent()
    {
        if (GameManager.Avatar?.LeftHandTool is { IsDestroyed: false } bag)
            MainController.GatherEPPointEffect(garbageCount, bag.Position, OnGarbageEffectFinished);
    }

    private void DroneEventFinished()
    {
        garbageCount = 0;
        ResourceController.ActivatePinIcons(true);
        GarbageManager.UpdateGarbageStage();
        GameManager.LeaveState(GameState.Garbage);
        GameManager.Avatar?.BeginIdle();
        MainController.SetCameraGazeEventTo(false, GameManager.Avatar?.Object.Get<Offset>());
        After(BackGazeTime, () =>
        {
            MainController.InitCameraRotation(false);
            MainController.SetCameraPanning(true);
            MainController.EnableGarbageUI(false);

            // A new animal's close-up must not begin behind a screen that was opened under the drone.
            MainController.WhenInPlay(PointManager.CheckEP);
        });
    }
}
