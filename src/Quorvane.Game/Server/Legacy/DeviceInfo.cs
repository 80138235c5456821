namespace Quorvane.Game;

/// <summary>A description of the device that no request carries.</summary>
public sealed class DeviceInfo
{
    public string? DeviceId;
    public int AppVersion;
    public string? OS;
    public string? DeviceModel;
    public int Platform;
    public string? AppsflyerId;
    public string? AdvertisingId;
    public string? PushToken;
}
