using System.Reactive.Subjects;

namespace Quorvane.Game;

// A player's picture and flag for online features, and hooks for other platforms. No screen uses them.
public sealed partial class GameServices
{
    private readonly BehaviorSubject<Sprite?> avatar = new(null);

    public static BehaviorSubject<Sprite?> MyAvatar => Instance.avatar;

    public static Sprite defaultAvatar => Sprite.Load("avatar");

    public static Sprite defaultFlag => Sprite.Load("flag");

    public static Sprite MyFlag { get => field ?? defaultFlag; set; }

    public Subject<int> OnDataChange { get; } = new();

    public static void RequestIDFAiOS() => Providers.Current.Attribution.RequestTrackingAuthorization();

    public static void InitProperty()
    {
    }
}
