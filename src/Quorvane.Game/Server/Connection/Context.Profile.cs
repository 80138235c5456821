namespace Quorvane.Game;

public static partial class Context
{
    /// <summary>The account that last logged in to the game server.</summary>
    public static ProfileModel? profile;

    public static ProfileModel? CurrentUserServerProfile => profile;
}
