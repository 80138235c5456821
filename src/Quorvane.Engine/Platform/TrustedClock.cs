namespace Quorvane.Engine;

/// <summary>Local time that follows the device's clock forward and never runs backward, also across restarts.</summary>
public static class TrustedClock
{
    public static DateTime Now => Runtime.Current.TrustedTime.Read();
}
