namespace Quorvane.Game;

/// <summary>The entries of the side menu.</summary>
public enum ButtonGroupType
{
    NoAds = 0,
    DailyLogin = 1,
    Starterpack = 2,
    Premium = 3,
    Vip = 4,
    Ratting = 5,
    Shop = 6,
    Setting = 7,
}
