namespace Quorvane.Game;

/// <summary>Why a request failed. The server may send numbers that have no name here.</summary>
public enum KErrorCode
{
    ServerDown = -1,
    Success = 0,
    Unknown = 1,
    AccountBanned = 1002,
    MultiDeviceOnline = 1003,
    FACEBOOK_ALREADY_LINK = 1004,
    CheckInternet = 1005,
    Logining = 1006,
    NotLogin = 1007,
    UpdateRequire = 1008,
}
