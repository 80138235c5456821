namespace Quorvane.Services;

/// <summary>Whether the outside parties can be reached. The local ones always can, unless the settings say offline.</summary>
public static class Network
{
    public static bool IsReachable => !Settings.Current.Offline;
}
