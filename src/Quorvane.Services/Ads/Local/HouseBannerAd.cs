namespace Quorvane.Services;

/// <summary>The house banner. Its template holds one button, and is laid out for a phone's banner.</summary>
internal sealed class HouseBannerAd(HouseAds network) : IBannerAd
{
    private const float PhoneBannerWidth = 320;

    private string unit = "";
    private float scale;
    private Color backdrop;
    private Node? strip;

    public event Action? Loaded;

    public event Action<int>? LoadFailed;

    public event Action? Clicked;

    public event Action<AdRevenue>? RevenuePaid;

    public void Create(string unitId, int width, Color background) =>
        (unit, scale, backdrop) = (unitId, Math.Min(width / PhoneBannerWidth, 1), background);

    public void Show()
    {
        // Without a unit no retry could succeed, so there is no failure worth reporting.
        if (strip is null && unit.Length > 0)
            Load();
        strip?.SetActive(true);
    }

    public void Hide() => strip?.SetActive(false);

    private void Load()
    {
        if (network.LoadError(AdFormat.Banner, unit) is { } code)
        {
            Runtime.Current.Post(() => LoadFailed?.Invoke(code));
            return;
        }

        strip = Templates.Get(HouseAds.TemplatePath(AdFormat.Banner)).Spawn();
        strip.KeepAcrossScenes();
        strip.Scaled(scale).With(new Solid(backdrop));
        strip.FindBelow<Button>().First().Clicked += () => Clicked?.Invoke();
        Runtime.Current.Post(() =>
        {
            Guarded.Run(Loaded);
            RevenuePaid?.Invoke(network.Earn(unit, "banner"));
        });
    }
}
