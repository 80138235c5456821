namespace Quorvane.Game;

/// <summary>How a pack is paid: with real money, gems, a rewarded video or coins.</summary>
public enum TypeBuy
{
    Inapp = 0,
    Diamod = 1,
    Video = 2,
    Coin = 3,
}
