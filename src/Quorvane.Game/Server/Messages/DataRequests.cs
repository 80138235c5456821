namespace Quorvane.Game;

/// <summary>Uploads the device's saved fields.</summary>
[Message("DEVICE_UPLOAD_REQUEST")]
public sealed class DeviceDataRequest : MessageRequest
{
    public int DataVersion;
    public Dictionary<string, DataField>? Data;
}

/// <summary>One saved value under its key.</summary>
public record struct DataField(string? Key, object? Val);

/// <summary>Changes the name that other players see.</summary>
[Message("SET_NAME")]
public sealed class SetNameRequest : MessageRequest
{
    public string? DisplayName;
}

/// <summary>Tells the server which campaign brought the install.</summary>
[Message("CONVERSION_REQUEST")]
public sealed class ConversionRequest : MessageRequest
{
    public string? Af_status;
    public string? Media_source;
    public string? Campaign;
    public int Cost_cents_USD;
}

/// <summary>Reports a step of synchronising the save.</summary>
[Message("LOG_DONG_BO")]
public sealed class LogDongbo : MessageRequest
{
    public string? Reason;
    public string? Action;
    public string? Note;
}

/// <summary>Adds to or replaces one value in the cloud.</summary>
[Message("UPDATE_CLOUD_DATA_REQUEST")]
public sealed class UpdateCloudDataRequest(string key, object? value, AggregateType updateType) : MessageRequest
{
    public string Key = key;
    public object? Value = value;
    public AggregateType UpdateType = updateType;

    public UpdateCloudDataRequest(string key, string value)
        : this(key, value, AggregateType.OVERRIDE)
    {
    }
}

public enum AggregateType
{
    ADDED = 1,
    OVERRIDE = 2,
}
