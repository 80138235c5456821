using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Describes this computer to the engine.</summary>
internal static unsafe class DesktopDevice
{
    public static DeviceProfile Describe()
    {
        SDL_Locale** locales = SDL_GetPreferredLocales(null);
        SDL_Locale preferred = locales is not null && *locales is not null ? **locales : default;
        var profile = new DeviceProfile
        {
            Model = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})",
            Language = DeviceProfile.LanguageName(PtrToStringUTF8(preferred.language) ?? "en"),
            Country = PtrToStringUTF8(preferred.country) ?? "",
            OpenLink = OpenLink,
        };
        SDL_free(locales);
        return profile;
    }

    // The link reaches the system's opener as one escaped argument; no shell ever reads it as a command.
    private static bool OpenLink(Uri link)
    {
        if (SDL_OpenURL(link.AbsoluteUri))
            return true;

        Log.Warning($"Nothing here opens {link.Scheme} links: {SDL_GetError()}");
        return false;
    }
}
