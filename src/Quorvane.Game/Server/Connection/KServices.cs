/*
 * Starts the login through KSocket and tells from the ids in the current profile which outside
 * accounts are linked, reading them afresh at each call.
 */
using System.Reactive;

namespace Quorvane.Game;

/// <summary>The login, and which outside accounts the player's is linked to.</summary>
public static class KServices
{
    /// <summary>
    /// The attempt starts with this call, not with the subscription.
    /// </summary>
    public static IObservable<Unit> LoginSequence(bool showLoading) => KSocket.Instance.SendLoginRequest(showLoading);

    public static bool IsFBLinked() => !string.IsNullOrEmpty(Context.CurrentUserServerProfile.FacebookId);

    public static bool IsGoogleLinked() => !string.IsNullOrEmpty(Context.CurrentUserServerProfile.GoogleId);

    public static bool IsGameCenterLinked() => !string.IsNullOrEmpty(Context.CurrentUserServerProfile.GameCenterId);

    public static bool IsAppleLinked() => !string.IsNullOrEmpty(Context.CurrentUserServerProfile.AppleId);

    /// <summary>
    /// One linked account is enough.
    /// </summary>
    public static bool IsVerified() => IsFBLinked() || IsGoogleLinked() || IsGameCenterLinked() || IsAppleLinked();
}
