using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>The save and its last good copy. Wherever the process dies, a whole save is in place.</summary>
internal sealed class SaveFiles(string folder, bool flushToDisk)
{
    private readonly string save = Path.Combine(folder, "save.json");
    private readonly string backup = Path.Combine(folder, "save.backup.json");
    private readonly string draft = Path.Combine(folder, "save.tmp");
    private readonly List<string> damaged = [];
    private string? partlyRead;

    public (Dictionary<string, object> Values, SaveNotice? Trouble) Load()
    {
        if (TryRead(save, out Dictionary<string, object>? values))
            return (values, null);
        if (TryRead(backup, out values))
            return (values, SaveNotice.Restored);
        return ([], damaged.Count > 0 ? SaveNotice.Lost : null);
    }

    public void Write(ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(folder);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk);
        }

        SetDamagedAside();
        if (File.Exists(save))
            File.Replace(draft, save, backup);
        else
            File.Move(draft, save);
    }

    private bool TryRead(string path, [NotNullWhen(true)] out Dictionary<string, object>? values)
    {
        values = null;
        if (!Path.Exists(path))
            return false;

        try
        {
            List<string> dropped = [];
            values = SaveFormat.Read(File.ReadAllBytes(path), dropped);
            foreach (string what in dropped)
                Log.Warning($"{path}: left out {what}.");
            if (dropped.Count > 0)
                partlyRead = path;
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException || Disk.Refused(exception))
        {
            Log.Warning($"{path} is damaged: {exception.Message}");
            damaged.Add(path);
            return false;
        }
    }

    // Part of every write, so that nothing is ever written over a damaged file that someone might still mend.
    private void SetDamagedAside()
    {
        while (damaged is [var path, ..])
        {
            if (Path.Exists(path))
                Directory.Move(path, FreeDamagedName());
            damaged.RemoveAt(0);
        }

        // Its good values live on in the new save; a copy keeps the ones that were left out.
        if (partlyRead is { } source && Path.Exists(source))
            File.Copy(source, FreeDamagedName());
        partlyRead = null;
    }

    private string FreeDamagedName() =>
        Enumerable.InfiniteSequence(1, 1).Select(n => Path.Combine(folder, $"save.damaged-{n}.json")).First(p => !Path.Exists(p));
}
