/*
 * Simulates one ad format through load, show and close. Load records whether there is fill, Show
 * spends that load on a card, and Finish reports how the card closed. The network object supplies
 * the simulated failures and holds the card that all its formats share.
 */
namespace Quorvane.Services;

/// <summary>A full-screen format served by a <see cref="HouseAdCard"/>. Its answers come a frame later.</summary>
internal sealed class HouseFullScreenAd(HouseAds network, AdFormat format) : IFullScreenAd
{
    private string unit = "";
    private bool isLoaded;

    public event Action? Loaded;

    public event Action<int>? LoadFailed;

    public event Action? Displayed;

    public event Action<int>? DisplayFailed;

    public event Action? Clicked;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public event Action<AdRevenue>? RevenuePaid;

    /// <summary>
    /// Checked afresh on each read, so losing the network or another format's running card makes a
    /// loaded ad unready.
    /// </summary>
    public bool IsReady => isLoaded && network.LoadError(format, unit) is null && network.Card is not { IsRunning: true };

    public void Load(string unitId)
    {
        unit = unitId;
        // The result is fixed now, so a change of network before the posted callback does not
        // alter the answer.
        int? error = network.LoadError(format, unitId);
        isLoaded = error is null;
        Runtime.Current.Post(() =>
        {
            if (error is { } code)
                LoadFailed?.Invoke(code);
            else
                Loaded?.Invoke();
        });
    }

    public void Show(string placement)
    {
        bool canShow = IsReady && !network.FailingToDisplay.Contains(format);
        // Cleared only after IsReady was read. Even a failed show uses up the load, so the caller
        // must load again.
        isLoaded = false;
        if (!canShow)
        {
            Runtime.Current.Post(() => DisplayFailed?.Invoke(HouseAds.DisplayError));
            return;
        }

        HouseAdCard card = network.Card = Templates.Get(HouseAds.TemplatePath(format)).Spawn<HouseAdCard>();
        card.adBtn.Clicked += () => Clicked?.Invoke();
        card.Closed += Finish;
        Runtime.Current.Post(() =>
        {
            Guarded.Run(Displayed);
            RevenuePaid?.Invoke(network.Earn(unit, placement));
        });
    }

    private void Finish(bool watched)
    {
        // A rewarded video left early gives watched as false and raises only Hidden; an
        // interstitial never pays, even after its full countdown.
        bool pays = watched && format == AdFormat.Rewarded;
        if (pays && !network.RewardComesLast)
            Guarded.Run(RewardReceived);
        Guarded.Run(Hidden);
        if (pays && network.RewardComesLast)
            Guarded.Run(RewardReceived);
    }
}
