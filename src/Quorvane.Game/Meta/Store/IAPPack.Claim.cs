using static Quorvane.Game.TypePackIAP;

namespace Quorvane.Game;

public sealed partial class IAPPack
{
    /// <summary>The boost that this pack's type stands for, whatever kind its rows name.</summary>
    private TypeItem? Boost => type switch
    {
        STEALTHY or STEALTHY_GEMX2 or STEALTHY_GEMX4 or STEALTHY_GEMX6 or STEALTHY_GEMX10 or STEALTHY_GEMX16 => TypeItem.Stealthy,
        DRONE or DRONE_GEMX2 or DRONE_GEMX4 or DRONE_GEMX6 or DRONE_GEMX10 or DRONE_GEMX16 => TypeItem.Drone,
        CRAZY or CRAZY_GEMX2 or CRAZY_GEMX4 or CRAZY_GEMX6 or CRAZY_GEMX10 or CRAZY_GEMX16 => TypeItem.Crazy,
        BOMB_SMOKE => TypeItem.Bomb_Smoke,
        STUN => TypeItem.Stun,
        RADIO => TypeItem.Radio,
        X2EXP => TypeItem.X2_Exp,
        _ => null,
    };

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

        if (Boost is { } boost)
        {
            app.boostsData.Claim(boost, amount, Reason.Inapp);
            return boost;
        }

        TypeItem? granted = type == PREMIUM && isDailyGift ? DailyCurrency(kind) : kind;
        if (granted is { } item)
            app.rewardDatabase.Claim(item, amount, Reason.Inapp, isUpdateUI: true);
        return granted;
    }
}
