namespace Quorvane.Game;

/// <summary>Every item and currency that a table, popup, grant or pickup can name. Saves hold these numbers.</summary>
public enum TypeItem
{
    Coin = 0,
    Gem = 1,
    Energy = 2,
    RemoveADS = 3,
    Key = 4,
    Glove = 5,
    Iscem = 6,
    Candy = 7,
    Poleax = 8,
    Glue = 9,
    ScrewDriver = 10,
    Shovel = 11,
    CharacterStaterPack = 13,
    GemPerDay = 14,
    EnergyPerDay = 15,
    CoinPerDay = 16,
    Stealthy = 17,
    Drone = 18,
    Bomb_Smoke = 19,
    Crazy = 20,
    Stun = 21,
    Radio = 22,
    X2_Exp = 23,
    GreenKnife = 24,
    Healty = 25,
    RescueGirl = 26,
}
