namespace Quorvane.Game;

/// <summary>Node tags that mean something in play, and the names of the play scenes.</summary>
public static class Constants
{
    public const string EnemyTag = "Enemy";
    public const string BossTag = "Boss";
    public const string PlayerTag = "Player";
    public const string BoxTag = "Box";
    public const string ShieldTag = "Shield";
    public const string DropItemTag = "DropItem";
    public const string HostageTag = "Hostage";

    /// <summary>A press on a control with this tag does not move the player.</summary>
    public const string UiLockTag = "UI_LOCK";
    public const string SceneGames = "Games";
    public const string SceneTutorial = "Tutorial";
}
