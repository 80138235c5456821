namespace Quorvane.Content;

/// <summary>What a level can place on a floor tile. The kinds up to <see cref="Boss"/> are opponents.</summary>
public enum PieceKind
{
    Guard,
    SlowGuard,
    Watcher,
    ShieldGuard,
    DogHandler,
    Bomber,
    Boss,
    Camera,
    Waypoint,
    LookPoint,
    HostageSlot,
    Key,
    QuestItem,
}
