namespace Quenmoor.Game.Cloud;

/// <summary>Keeps a rewarded advertisement ready for the boosts, and pauses the game while one covers it.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    public const string RewardedFormat = "rewarded";

    private const string NoUnit = "unused";

    public required string bannerAdUnitId;
    public required string interstitialAdUnitId;
    public required string rewardedAdUnitId;
    public required IAdScreen fullScreen;
    public required IAdScreen bannerScreen;

    private AdSlot banner = null!;
    private AdSlot interstitial = null!;
    private AdSlot rewarded = null!;
    private Logger? logger;
    private bool isAdInitialized;

    /// <summary>Whether there is a manager, and its service is ready.</summary>
    public static new bool IsAlive => Instance is { isAdInitialized: true };

    public static string RewardedAdUnitId => Instance?.rewardedAdUnitId ?? NoUnit;

    public static string InterstitialAdUnitId => Instance?.interstitialAdUnitId ?? NoUnit;

    public static string BannerAdUnitId => Instance?.bannerAdUnitId ?? NoUnit;

    public static bool IsRewardedAdLoaded => Instance?.rewarded.Ready is not null;

    public static bool IsInterstitialAdLoaded => Instance?.interstitial.Ready is not null;

    private static IAdvertisementService Service => Scene.Get<GameServices>().Advertisements;

    public static void LoadRewardedAd(bool forceReload) => Instance?.rewarded.Load(forceReload).Forget();

    public static void LoadInterstitialAd(bool forceReload) => Instance?.interstitial.Load(forceReload).Forget();

    public static void DestoryRewardedAd() => Instance?.rewarded.Destroy();

    public static void DestoryInterstitialAd() => Instance?.interstitial.Destroy();

    /// <summary>False, and no callback, when none is ready. One that is closed early completes without a reward.</summary>
    /// <param name="rewardName">What the reward is for, as analytics will name it.</param>
    public static bool ShowRewardedAd(Action<AdReward>? onReward, Action? onComplete, string rewardName, Action<AdValue>? onAdPaid)
    {
        if (Instance?.rewarded is not { Ready: { } ad } slot)
            return false;

        ad.ImpressionRecorded += () => SendRewardedEvent(Analytics.AdImpression, rewardName);
        ad.Rewarded += onReward;
        return slot.ShowFullScreen(onAdPaid, onComplete);
    }

    public static bool ShowInterstitialAd(Action<AdValue>? onAdPaid, Action? onComplete) =>
        Instance?.interstitial.ShowFullScreen(onAdPaid, onComplete) ?? false;

    /// <summary>Sends an analytics event about the rewarded unit.</summary>
    public static void SendRewardedEvent(string eventName, string itemName) => Analytics.Send(
        eventName, (Analytics.AdUnitName, RewardedAdUnitId), (Analytics.AdFormat, RewardedFormat), (Analytics.ItemName, itemName));

    /// <summary>Puts a banner at the bottom of the screen, in place of any earlier one. The game goes on beneath it.</summary>
    public async void LoadBannerAd()
    {
        await banner.Load(forceReload: true);
        if (banner.Ready is not { } ad)
            return;

        ad.Opened += () => logger?.Log("The banner opened.");
        ad.Closed += () => logger?.Log("The banner closed.");
        ad.Show();
    }

    protected override void Wake()
    {
        logger = Logger.GetLogger(nameof(AdManager), richTextColor: LogColor.strawberry);
        banner = CreateSlot(AdFormat.Banner, bannerAdUnitId, bannerScreen);
        interstitial = CreateSlot(AdFormat.Interstitial, interstitialAdUnitId, fullScreen);
        rewarded = CreateSlot(AdFormat.Rewarded, rewardedAdUnitId, fullScreen);
    }

    protected override void Start() => Initialize().Forget();

    private AdSlot CreateSlot(AdFormat format, string unitId, IAdScreen screen)
    {
        Service.Attach(format, screen);
        return new AdSlot(Service, format, unitId, logger);
    }

    private async Task Initialize()
    {
        try
        {
            await Service.InitializeAsync();
            isAdInitialized = true;
            LoadRewardedAd(forceReload: false);
        }
        catch (ServiceException error)
        {
            logger?.LogError($"The advertisement service failed to start: {error.Message}");
        }
    }
}
