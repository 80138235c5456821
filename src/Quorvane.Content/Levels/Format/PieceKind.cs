namespace Quorvane.Content;

/// <summary>
/// What a level can place on a floor tile. Each kind says how a map writes it and, for an opponent, which template stands
/// there, so that a kind is added in one place, anywhere in the list.
/// </summary>
public enum PieceKind
{
    [Square("g", Opponent = "Opponents/Guard")]
    Guard,

    [Square("s", Opponent = "Opponents/SlowGuard")]
    SlowGuard,

    [Square("w", Opponent = "Opponents/Watcher")]
    Watcher,

    [Square("r", Opponent = "Opponents/ShieldGuard")]
    ShieldGuard,

    [Square("d", Opponent = "Opponents/DogHandler")]
    DogHandler,

    [Square("b", Opponent = "Opponents/Bomber")]
    Bomber,

    /// <summary>The level's boss number follows the template's path.</summary>
    [Square("B", Opponent = "Opponents/Boss")]
    Boss,

    [Square("c", Device = "Opponents/Camera")]
    Camera,

    [Square("+ ")]
    Waypoint,

    [Square("?")]
    LookPoint,

    [Square("H ")]
    HostageSlot,

    [Square("K ")]
    Key,

    [Square("Q ")]
    QuestItem,
}
