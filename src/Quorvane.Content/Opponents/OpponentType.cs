namespace Quorvane.Content;

/// <summary>The rows of the opponent table.</summary>
public enum OpponentType
{
    Guard = 0,
    ShieldGuard = 1,
    Watcher = EnemyController.WatcherId,
    Bomber = 3,
    Handler = 4,
    Dog = 5,
    SlowGuard = 6,
    Boss = 7,
}
