namespace Quenmoor.Services.Advertisements;

/// <summary>The kinds of advertisement. All but the banner cover the screen.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
}
