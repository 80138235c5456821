/*
 * Turns a pack's item list into granted rewards and then shows them. Claim passes each item to
 * Grant, which answers with the kind it gave, or null if there is none to show. A video pack ends
 * in one burst to a counter, any other in the reward popup, which runs actClaimDone when it hides.
 */
using static Quorvane.Game.TypePackIAP;

namespace Quorvane.Game;

public sealed partial class IAPPack
{
    /// <summary>The currency that a per-day kind pays; null for any other kind.</summary>
    public static TypeItem? DailyCurrency(TypeItem kind) => kind switch
    {
        TypeItem.CoinPerDay => TypeItem.Coin,
        TypeItem.EnergyPerDay => TypeItem.Energy,
        TypeItem.GemPerDay => TypeItem.Gem,
        _ => null,
    };

    /// <summary>Grants the pack and shows what it gave.</summary>
    /// <param name="isClaimDailyIap">Grants only premium's daily gift.</param>
    public void Claim(bool isClaimDailyIap = false)
    {
        // A null from Grant leaves the earlier kind in place. Coin covers a pack without items,
        // whose amount then reads as 0.
        TypeItem lastGranted = TypeItem.Coin;
        foreach ((TypeItem kind, int amount) in itemsResult)
            lastGranted = Grant(kind, amount, isClaimDailyIap) ?? lastGranted;

        if (typeBuy == TypeBuy.Video)
            RewardLook.FlyToCounter(Vector2.Zero, lastGranted, GetAmount(lastGranted));
        else
            RewardIAPBox.Setup().Show(this, isClaimDailyIap).actHide = actClaimDone;
    }

    private TypeItem? Grant(TypeItem kind, int amount, bool isDailyGift)
    {
        GameController app = GameController.Instance;
        if (type == ROMOVE_ADS)
        {
            app.RemoveAds();
            return null;
        }

        // In premium's daily claim, CoinPerDay with 100 pays 100 Coin, and a kind without a daily
        // currency becomes null and is skipped. At purchase each kind is claimed as it stands.
        TypeItem? granted = type == PREMIUM && isDailyGift ? DailyCurrency(kind) : kind;
        if (granted is { } item)
            app.rewardDatabase.Claim(item, amount, Reason.Inapp, isUpdateUI: true);
        return granted;
    }
}
