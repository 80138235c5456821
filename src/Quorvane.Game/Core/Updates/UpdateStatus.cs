/*
 * Holds the version service's reply and turns its JSON into fields. Parse returns null when there
 * is nothing usable, which ends the update check; otherwise SetUpdate weighs status, version and
 * offset_show, and the popup shows the texts.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Game;

/// <summary>The version service's answer.</summary>
public sealed class UpdateStatus
{
    /// <summary>
    /// Any other status, including the 0 of a missing one, shows no notice.
    /// </summary>
    public const int Optional = 1;
    public const int Forced = 2;

    public int status;

    /// <summary>Seconds that must pass between two optional notices.</summary>
    public int offset_show;

    /// <summary>Text keys.</summary>
    public string title = "", description = "";
    public string url_store = "";
    public string url_store_ios = "";
    public int version;

    /// <summary>Null unless the reply is JSON with an "update" object. Numbers may come as text.</summary>
    public static UpdateStatus? Parse(string reply)
    {
        // The field reads belong inside the try as well: a repeated property name passes
        // JsonNode.Parse and throws ArgumentException only when the object is first searched.
        try
        {
            if (JsonNode.Parse(reply) is not JsonObject root || root["update"] is not JsonObject update)
                return null;

            // The field names are also the JSON property names, so renaming a field changes what
            // is read from the reply.
            return new UpdateStatus
            {
                status = Number(nameof(status)),
                offset_show = Number(nameof(offset_show)),
                title = Text(nameof(title)),
                description = Text(nameof(description)),
                url_store = Text(nameof(url_store)),
                url_store_ios = Text(nameof(url_store_ios)),
                version = Number(nameof(version)),
            };

            string Text(string name) => update[name]?.ToString() ?? "";

            // Going through text lets 2 and "2" both give 2; a missing value or "1.5" gives 0.
            int Number(string name) => int.TryParse(Text(name), out int number) ? number : 0;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Warning($"The version reply is not JSON: {exception.Message}");
            return null;
        }
    }

    public void OpenStore() => Device.OpenLink(url_store);

    public void Debug() => Log.Info(
        $"status {status} offset_show {offset_show} title {title} description {description} "
        + $"url_store_android {url_store} url_store_ios {url_store_ios} version {version}");
}
