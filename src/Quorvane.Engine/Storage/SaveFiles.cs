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
    private bool backupTroubleTold;

    public string Folder => folder;

    /// <summary>A whole save is on disk: one was read at the start, or one has been written since.</summary>
    public bool HasSave { get; private set; }

    /// <exception cref="UnreadableFileException">
    /// A save that was needed could not be opened. Both files are as they were, and no game may start over them.
    /// </exception>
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
        string written = Disk.FreeDraft(draft);
        try
        {
            using (var stream = new FileStream(written, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk);
            }

            SetDamagedAside();
            if (File.Exists(save))
                Swap(written);
            else
                File.Move(written, save);
        }
        catch
        {
            Disk.Discard(written);
            throw;
        }

        HasSave = true;
    }

    private bool TryRead(string path, [NotNullWhen(true)] out Dictionary<string, object>? values)
    {
        values = null;
        try
        {
            if (Disk.ReadIfThere(path) is not { } contents)
                return false;

            List<string> dropped = [];
            values = SaveFormat.Read(contents, dropped);
            foreach (string what in dropped)
                Log.Warning($"{path}: left out {what}.");
            if (dropped.Count > 0)
                partlyRead = path;
            HasSave = true;
            return true;
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"{path} is damaged: {exception.Message}");
            damaged.Add(path);
            return false;
        }
    }

    /// <summary>
    /// The old save becomes the backup as the new one takes its place. A backup that cannot be replaced costs only
    /// itself: the save is still kept, and the log says so once.
    /// </summary>
    private void Swap(string written)
    {
        try
        {
            File.Replace(written, save, backup);
        }
        catch (Exception exception) when (Disk.Refused(exception) && File.Exists(written))
        {
            // Whatever stands in the way of the save itself fails this too, and is what the caller hears of.
            File.Move(written, save, overwrite: true);
            if (!backupTroubleTold)
            {
                backupTroubleTold = true;
                Log.Warning(
                    $"{backup} cannot be replaced ({Disk.Describe(backup, exception)}), so the save is kept without a fresh backup.");
            }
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
