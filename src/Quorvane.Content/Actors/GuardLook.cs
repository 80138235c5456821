namespace Quorvane.Content;

/// <summary>The skins of the guard rig.</summary>
public enum GuardLook
{
    Standard,
    Slow,

    /// <summary>Unarmed, with a sack of coins on his back.</summary>
    Coin,
    Shield,
    Handler,
    Bomber,
}
