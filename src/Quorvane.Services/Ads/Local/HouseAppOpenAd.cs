/*
 * Translates a full-screen card's events into app-open ones. HouseAds wraps the card once it has
 * loaded, and Show then drives the rest through the handlers attached in the constructor.
 */
namespace Quorvane.Services;

/// <summary>A loaded house card, told in the events of the app-open network.</summary>
internal sealed class HouseAppOpenAd : IAppOpenAd
{
    private readonly IFullScreenAd card;

    public HouseAppOpenAd(IFullScreenAd card)
    {
        this.card = card;
        card.Displayed += () => Presented?.Invoke();
        card.DisplayFailed += code => FailedToPresent?.Invoke($"error {code}");
        card.Hidden += () => Dismissed?.Invoke();
        // One revenue event stands for both the impression and its payment, in that order; the
        // amount is always 0.
        card.RevenuePaid += _ =>
        {
            ImpressionRecorded?.Invoke();
            Paid?.Invoke("USD", 0);
        };
    }

    public event Action? Presented;

    public event Action<string>? FailedToPresent;

    public event Action? ImpressionRecorded;

    public event Action<string, long>? Paid;

    public event Action? Dismissed;

    public void Show() => card.Show("app_open");
}
