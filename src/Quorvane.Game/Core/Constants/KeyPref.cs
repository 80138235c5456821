namespace Quorvane.Game;

/// <summary>Keys of the game-server client's own store.</summary>
public static class KeyPref
{
    public const string SERVER_INDEX = "SERVER_INDEX";
}
