using System.Text.Json;

namespace Quorvane.Services;

/// <summary>
/// What the local providers were told, as JSON lines in the data folder. A full file is set aside once, so the two
/// together never hold more than twice <see cref="MaxBytes"/>.
/// </summary>
public sealed class Journal : IDisposable
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";
    public const int MaxBytes = 512 * 1024;

    private readonly string path = JsonFile.InDataFolder(FileName);
    private readonly MemoryStream line = new();
    private FileStream? file;
    private bool isBroken;

    public static void Record(string service, string name, params ReadOnlySpan<(string Key, string Value)> values) =>
        Runtime.Local<Journal>().Append(service, name, values);

    public void Dispose() => file?.Dispose();

    private void Append(string service, string name, ReadOnlySpan<(string Key, string Value)> values)
    {
        if (isBroken)
            return;

        Compose(service, name, values);
        try
        {
            file ??= Open();
            if (file.Position + line.Length > MaxBytes)
            {
                file.Dispose();
                File.Move(path, JsonFile.InDataFolder(OlderFileName), overwrite: true);
                file = Open();
            }

            line.WriteTo(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isBroken = true;
            Log.Warning($"No more events are recorded in this run: {exception.Message}");
        }
    }

    private void Compose(string service, string name, ReadOnlySpan<(string Key, string Value)> values)
    {
        line.SetLength(0);
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Runtime.Current.Options.Clock.GetUtcNow());
            json.WriteString("service", service);
            json.WriteString("name", name);
            json.WriteStartObject("values");
            foreach ((string key, string value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
