namespace Quorvane.Services;

/// <summary>The kinds of ad. Each has a house card, the template "Ads/" + its name.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
    Banner,
}
