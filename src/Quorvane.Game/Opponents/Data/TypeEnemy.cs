namespace Quorvane.Game;

/// <summary>Describes an opponent type. Behaviour follows the component that a level places, never this.</summary>
public enum TypeEnemy
{
    Normal = 0,
    Shield = 1,
    CoinEnemy = 2,
    BoomEnemy = 3,
    DogGunEnemy = 4,
    DogEnemy = 5,
}
