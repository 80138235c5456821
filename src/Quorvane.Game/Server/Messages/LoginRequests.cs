namespace Quorvane.Game;

/// <summary>Logs in as this device.</summary>
[Message("MOBILE_LOGIN_REQUEST")]
public sealed class MobileLoginRequest : MessageRequest
{
    public string? DeviceId;
    public int AppVersion;
    public string? OS;
    public string? DeviceModel;
    public int Platform;
    public string? AppsflyerId;
    public string? AdvertisingId;
    public bool FirstOpen;
    public string? AccessToken;
    public string? PackageName;
    public int DataVersion;
}

/// <summary>Links the account to a social one.</summary>
[Message("FB_LINK_REQUEST_V2")]
public sealed class FBLinkRequest : MessageRequest
{
    public string? AccessToken;
    public string? DeviceId;
    public string? OS;
    public string? DeviceModel;
    public int Platform;
    public int DataVersion;
    public string? Signature;
}

/// <summary>Logs in with the account behind <see cref="ProfileModel.GoogleId"/>.</summary>
[Message("GOOGLE_LOGIN_REQUEST")]
public sealed class GoogleLoginRequest : MessageRequest
{
    public string? GoogleId;
    public string? DisplayName;
    public string? AvatarUrl;
    public int DataVersion;
}

/// <summary>Logs in with the account behind <see cref="ProfileModel.GameCenterId"/>.</summary>
[Message("GAMECENTER_LOGIN_REQUEST")]
public sealed class GameCenterLoginRequest : MessageRequest
{
    public string? GameCenterId;
    public string? DisplayName;
    public int DataVersion;
}

/// <summary>Logs in with the account behind <see cref="ProfileModel.AppleId"/>.</summary>
[Message("APPLE_LOGIN_REQUEST")]
public sealed class AppleLoginRequest : MessageRequest
{
    public string? AppleId;
    public string? DisplayName;
}
