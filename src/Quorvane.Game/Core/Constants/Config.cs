namespace Quorvane.Game;

/// <summary>The build's identity, and the links and tokens that come from the settings.</summary>
public static class Config
{
    public const int versionCode = 2023010601;
    public const string versionName = "1.0.0";

    /// <summary>The version code without its two-digit build number.</summary>
    public const int VersionCodeAll = versionCode / 100;

    public const int ID_GAME = 2;
    public const string package_name = "com.kivra.tolvane";
    public const string OPEN_LINK_RATE = "market://details?id=" + package_name;

    // For packaging a store build; the running game reads none of these.
    public const string settingProductName = "Quorvane";
    public const string productNameBuild = settingProductName;
    public const string settingKeyStore = "quorvane";
    public const string settingAliasName = settingKeyStore;
    public const string settingLogo = "GAME_ICON";
    public const int settingVersionCode = versionCode;
    public const string settingVersionName = versionName;

    private const string UpdatePath = "/android/apps/control-new.php"
        + "?code={0}&date_install={1}&version={2}&deviceID={3}&country={4}&id_partner={5}&packageName={6}";

    public static string keyaliasPass => Settings.Current.Signing.KeyAliasPassword;

    public static string keystorePass => Settings.Current.Signing.KeyStorePassword;

    public static string FanpageLinkWeb => Settings.Current.Links.Community;

    public static string FanpageLinkApp => FanpageLinkWeb;

    public static string LinkFeedback => FanpageLinkWeb;

    public static string LinkPolicy => Settings.Current.Links.PrivacyPolicy;

    public static string LinkTerm => Settings.Current.Links.Terms;

    public static string LINK_SERVER => Endpoint(Settings.Current.Web.PostHost, "/api/log_event.php");

    public static string LINK_SERVER_USER_DATA => Endpoint(Settings.Current.Web.PostHost, "/api/register.php");

    /// <summary>A format with one place for each query value, which the caller escapes.</summary>
    public static string LINK_SERVER_GET_VERSION_UPDATE => Endpoint(Settings.Current.Web.UpdateHost, UpdatePath);

    /// <summary>The version code of the build that first read this.</summary>
    public static int VersionFirstInstall
    {
        get
        {
            if (Saves.GetInt(StringHelper.VERSION_FIRST_INSTALL) == 0)
                Saves.SetInt(StringHelper.VERSION_FIRST_INSTALL, versionCode);
            return Saves.GetInt(StringHelper.VERSION_FIRST_INSTALL);
        }
    }

    /// <summary>Empty while no host is set.</summary>
    private static string Endpoint(string host, string path) => host.Length == 0 ? "" : host.TrimEnd('/') + path;
}
