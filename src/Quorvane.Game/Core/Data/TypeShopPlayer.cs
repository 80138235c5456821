namespace Quorvane.Game;

/// <summary>How a character is obtained.</summary>
public enum TypeShopPlayer
{
    None = 0,
    Coin = 1,
    ADs = 2,
    Key = 3,
    StarterPack = 4,
    Chest = 5,
    LuckySpin = 6,
    KnifeGreen = 7,
}
