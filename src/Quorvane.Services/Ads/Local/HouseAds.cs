namespace Quorvane.Services;

/// <summary>Stands in for both ad networks with the game's own cards. They earn nothing and nothing leaves the machine.</summary>
public sealed class HouseAds : IAdMediation, IAppOpenAds
{
    public const int NoFillError = 204;
    public const int NetworkError = -1009;
    public const int DisplayError = -4205;

    public HouseAds()
    {
        Interstitial = new HouseFullScreenAd(this, AdFormat.Interstitial);
        Rewarded = new HouseFullScreenAd(this, AdFormat.Rewarded);
        Banner = new HouseBannerAd(this);
    }

    public event Action? Initialized;

    public bool VerboseLogging { get; set; }

    public string RevenueSource => "house";

    public IFullScreenAd Interstitial { get; }

    public IFullScreenAd Rewarded { get; }

    public IBannerAd Banner { get; }

    /// <summary>Formats that have nothing to show, whatever was loaded before.</summary>
    public HashSet<AdFormat> WithoutFill { get; } = [];

    /// <summary>Formats that load but then fail to display.</summary>
    public HashSet<AdFormat> FailingToDisplay { get; } = [];

    /// <summary>Reports a watched video as hidden first and as paid second.</summary>
    public bool RewardComesLast { get; set; }

    /// <summary>The latest full-screen card; only one is up at a time.</summary>
    internal HouseAdCard? Card { get; set; }

    public static string TemplatePath(AdFormat format) => $"Ads/{format}";

    void IAdMediation.Initialize(string sdkKey) => Runtime.Current.Post(() => Initialized?.Invoke());

    void IAppOpenAds.Initialize(Action done) => Runtime.Current.Post(done);

    public void Load(string unitId, Action<IAppOpenAd> loaded, Action<string> failed)
    {
        var ad = new HouseFullScreenAd(this, AdFormat.AppOpen);
        ad.Loaded += () => loaded(new HouseAppOpenAd(ad));
        ad.LoadFailed += code => failed(code == NoFillError ? "no fill" : "no network");
        ad.Load(unitId);
    }

    /// <summary>The code that a load would fail with now; null when it would succeed.</summary>
    internal int? LoadError(AdFormat format, string unitId) =>
        !Network.IsReachable ? NetworkError : unitId.Length == 0 || WithoutFill.Contains(format) ? NoFillError : null;

    internal AdRevenue Earn(string unitId, string placement)
    {
        if (VerboseLogging)
            Log.Debug($"House ad {unitId} shown at {placement}");
        return new AdRevenue(Amount: 0, RevenueSource, unitId, placement);
    }
}
