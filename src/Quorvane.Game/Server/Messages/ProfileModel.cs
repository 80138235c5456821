/*
 * Carries the account's identity, role and data as public fields, which are read from JSON only
 * because WireFormat includes fields.
 */
using System.Reactive.Subjects;
using System.Text.Json.Serialization;

namespace Quorvane.Game;

/// <summary>The account, as a successful login describes it.</summary>
public sealed class ProfileModel
{
    public string? CountryCode;
    public string? KId;
    public string? FacebookId;
    public string? GoogleId;
    public string? GameCenterId;
    public string? AppleId;
    public int DataVersion;
    public string? DisplayName;
    public string? AvatarUrl;
    public float LTVInApp;
    public bool NewlyCreated;
    public bool UploadAll;
    public UserRole UserRole;
    public int Title;

    /// <summary>
    /// Deserializing puts a new subject here, so subscriptions to an earlier profile's flag do not
    /// carry over.
    /// </summary>
    [JsonConverter(typeof(ReactiveFlagConverter))]
    public BehaviorSubject<bool> Verified = new(false);

    public Dictionary<string, object?>? Data;
    public List<string>? ListKey;
    public Dictionary<string, object?>? Settings;

    public bool Verifed => Verified.Value;
}

/// <summary>
/// Travels as its number, because WireFormat sets no string converter; renumbering a role would
/// change its meaning on the wire.
/// </summary>
public enum UserRole
{
    Player = 0,
    Tester = 1,
    Manager = 2,
    Admin = 99,
}
