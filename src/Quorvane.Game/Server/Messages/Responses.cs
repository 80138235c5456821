namespace Quorvane.Game;

/// <summary>Pushed after a login.</summary>
public sealed class OnUserLogin : MessageResponse
{
    public bool FirstLoginToDay;
}

/// <summary>Pushed when the account's data has changed on the server.</summary>
public sealed class DataChangedResponse : MessageResponse
{
    public int DataVersion;
    public string? Message;
    public Dictionary<string, object?>? Data;
    public Dictionary<string, object?>? DataProtected;
    public List<string>? ListKey;
}

/// <summary>Pushed with the configuration values that the server drives.</summary>
public sealed class RemoteConfigResponse : MessageResponse
{
    public Dictionary<string, string>? Data;
}

/// <summary>The account that a link led to.</summary>
public sealed class LinkResponse : MessageResponse
{
    public string? TavrelId;
    public LinkFBType LinkType;
    public string? DisplayName;
    public string? AvatarUrl;
    public string? FacebookId;
    public string? GoogleId;
    public string? GameCenterId;
    public string? AppleId;
    public Dictionary<string, object?>? Data;
    public bool UploadAll;
    public int DataVersion;
    public List<string>? ListKey;
}

public enum LinkFBType
{
    FirstLink = 0,
    LinkNewDevice = 1,
    ReLogin = 2,
}

/// <summary>The keys that the server holds for the account.</summary>
public sealed class AllKeyResponse : MessageResponse
{
    public List<string>? ListKey;
}
