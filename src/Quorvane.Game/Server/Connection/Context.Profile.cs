namespace Quorvane.Game;

public static partial class Context
{
    /// <summary>The account that last logged in to the game server.</summary>
    public static ProfileModel? profile;

    /// <summary>An empty profile, which is not kept, while nobody has logged in.</summary>
    public static ProfileModel CurrentUserServerProfile
    {
        get => profile ?? new ProfileModel();
        set => profile = value;
    }
}
