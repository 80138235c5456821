namespace Quorvane.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    /// <summary>Local time by the device's own clock, which the player can set; see <see cref="TrustedClock"/>.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Runtime.Current.Options.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>A random id of this installation. It says nothing about the machine or its owner.</summary>
    public static string Id => Runtime.Local<InstallId>().Value;

    public static string Model => Profile.Model;

    public static string OperatingSystem => System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>The system language by its English name, such as "French"; "Unknown" for a rare one.</summary>
    public static string Language => Profile.Language;

    /// <summary>Two capital letters, or empty when the system does not say.</summary>
    public static string Country => Profile.Country;

    private static DeviceProfile Profile => Runtime.Current.Options.Device;

    /// <summary>Opens a web or store link. Links can come from a server, so any other kind is refused.</summary>
    public static bool OpenLink(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" or "market")
            return Profile.OpenLink(uri);

        Log.Warning($"Refused to open the link \"{link}\".");
        return false;
    }
}
