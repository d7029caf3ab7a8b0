namespace Quenmoor.Game.Cloud;

/// <summary>The game's one client of its services: sign-in, the start-up load, saves, the wallet and purchases.</summary>
public sealed partial class CloudManager : Singleton<CloudManager>
{
    private static readonly LocalizedText NoInternet = new("msg_no_internet");
    private static readonly LocalizedText ServiceUnavailable = new("msg_service_unavailable");

    public bool enableLog = true;
    public int retryCount = 5;
    public float retryInterval = 5;

    private Logger? logger;

    /// <summary>The settings for a service call that is repeated with <see cref="MainController.Retry"/>.</summary>
    public static int RetryCount => Instance?.retryCount ?? 0;

    /// <inheritdoc cref="RetryCount"/>
    public static float RetryInterval => Instance?.retryInterval ?? float.PositiveInfinity;

    private static GameServices Services => Scene.Get<GameServices>();

    private static IAccountService Accounts => Services.Accounts;

    private static IEconomyService Economy => Services.Economy;

    private static ISaveService CloudSaveData => Services.Saves;

    private static IServerFunctions CloudCode => Services.Functions;

    public static void ShowNoInternetConnectionError() => MainController.ShowFadeMessage(NoInternet);

    public static void ShowServiceUnavailableError() => MainController.ShowFadeMessage(ServiceUnavailable);

    /// <summary>
    /// For an orderly exit: waits until the donation, the queued gains, the saves that the disk refused before and all running saves
    /// and the rewards asked for are stored or have failed.
    /// </summary>
    public static async Task Flush()
    {
        PointManager.SaveDonation();
        if (Instance is not { } cloud)
            return;

        // Frames go on meanwhile, and a purchase or save that ends often starts the next one.
        bool isSynced, isStored;
        do
        {
            isSynced = await cloud.Sync() && await cloud.SendRewards();
            isStored = await cloud.StoreUnstored();
            await Task.Yield();
        }
        while (cloud.runningWrites > 0 || cloud.IsWalletBusy || (isSynced && (cloud.HasQueuedDeltas || cloud.HasUnpaidRewards))
            || (isStored && cloud.HasUnstored));
    }

    protected override void Wake() => logger = Logger.GetLogger(nameof(CloudManager), () => enableLog);

    protected override void Start() => LoadProgress(isForceAnonymous: false).Forget();

    protected override void AfterUpdate() => SyncWhenDue();

    /// <summary>Tells the player when the connection is to blame. Any other failure is for the caller to explain.</summary>
    private void ExplainFailure(string action, Exception error)
    {
        LogFailure(action, error);
        if (error is ServiceException { Error: ServiceError.NoConnection })
            ShowNoInternetConnectionError();
        else if (error is ServiceException { Error: ServiceError.Unavailable })
            ShowServiceUnavailableError();
    }

    private void ReportFailure(string action, Exception error)
    {
        LogFailure(action, error);
        CrashReports.Report(error);
    }

    private void LogFailure(string action, Exception error) => logger?.LogError($"{action} failed: {error.Message}");
}
