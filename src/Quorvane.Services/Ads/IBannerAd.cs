namespace Quorvane.Services;

/// <summary>The banner at the bottom centre of the screen.</summary>
public interface IBannerAd
{
    event Action? Loaded;

    event Action<int>? LoadFailed;

    event Action? Clicked;

    event Action<AdRevenue>? RevenuePaid;

    /// <param name="width">In points, of which a phone's screen is 360 wide.</param>
    void Create(string unitId, int width, Color background);

    void Show();

    void Hide();
}
