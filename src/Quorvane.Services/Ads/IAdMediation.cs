namespace Quorvane.Services;

/// <summary>An ad-mediation network. Every event of it and of its ads is raised on the frame thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    bool VerboseLogging { get; set; }

    /// <summary>The name under which the attribution service knows this network's revenue.</summary>
    string RevenueSource { get; }

    IFullScreenAd Interstitial { get; }

    IFullScreenAd Rewarded { get; }

    IBannerAd Banner { get; }

    void Initialize(string sdkKey);
}
