namespace Quorvane.Engine;

/// <summary>The id behind <see cref="Device.Id"/>. It has a file of its own, so that it outlives a cleared save.</summary>
internal sealed class InstallId
{
    public string Value { get; } = ReadOrCreate(Runtime.Current.Options.DataFolder).ToString("N");

    private static Guid ReadOrCreate(string folder)
    {
        string path = Path.Combine(folder, "install-id");
        var fresh = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out Guid stored))
                return stored;

            Directory.CreateDirectory(folder);
            File.WriteAllText(path, fresh.ToString("N"));
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            Log.Warning($"The install id holds for this run only, as {path} cannot be written: {Disk.Describe(exception)}.");
        }

        return fresh;
    }
}
