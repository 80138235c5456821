using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Services;

/// <summary>The shipped settings.json, overridden value by value from the one in the data folder.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    /// <summary>Read once per run.</summary>
    public static Settings Current => Runtime.Local<Loaded>().Value;

    /// <summary>Makes the network count as unreachable.</summary>
    public bool Offline { get; set; }

    public LinkSettings Links { get; set; } = new();

    public WebSettings Web { get; set; } = new();

    public AdSettings Ads { get; set; } = new();

    public AttributionSettings Attribution { get; set; } = new();

    public SigningSettings Signing { get; set; } = new();

    /// <summary>Later files win. A file that is malformed is logged and left out whole.</summary>
    public static Settings Read(params ReadOnlySpan<string> paths)
    {
        var settings = new Settings();
        var accepted = new JsonObject();
        foreach (string path in paths)
        {
            try
            {
                if (JsonFile.ReadText(path) is not { } text)
                    continue;

                JsonObject merged = Merge(accepted.DeepClone().AsObject(), JsonFile.ParseObject(text));
                settings = merged.Deserialize<Settings>(Format)!;
                accepted = merged;
            }
            catch (Exception exception) when (JsonFile.IsUnreadable(exception))
            {
                Log.Warning($"Ignoring {path}: {exception.Message}");
            }
        }

        return settings;
    }

    private static JsonObject Merge(JsonObject target, JsonObject overrides)
    {
        foreach ((string key, JsonNode? value) in overrides)
        {
            if (value is JsonObject section && target[key] is JsonObject known)
                Merge(known, section);
            else
                target[key] = value?.DeepClone();
        }

        return target;
    }

    /// <summary>
    /// The shipped file is the game's own, and without it the links, hosts and ad formats would be bare defaults, so one
    /// that is missing or malformed is a damaged install; the data folder's is only left out when it is malformed.
    /// </summary>
    private sealed class Loaded
    {
        public Settings Value { get; } = Read(Shipped(), JsonFile.InDataFolder(FileName));

        private static string Shipped()
        {
            _ = Assets.Read(FileName, text => JsonFile.ParseObject(text).Deserialize<Settings>(Format));
            return Assets.PathOf(FileName);
        }
    }
}
