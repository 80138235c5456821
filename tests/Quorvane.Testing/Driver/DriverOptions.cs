namespace Quorvane.Testing;

/// <summary>How a driven run begins.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = new(2026, 3, 10, 12, 0, 0);

    public bool Developer { get; init; }

    public DeviceProfile Device { get; init; } = new();

    /// <summary>Off for a run with the engine, the templates and the services, but no scene.</summary>
    public bool Launch { get; init; } = true;

    /// <summary>Files to put in the data folder before the first start, by name.</summary>
    public IReadOnlyDictionary<string, string> Files { get; init; } = new Dictionary<string, string>();

    /// <summary>Runs once, before the first scene: the place to write the save that the run starts from.</summary>
    public Action? Prepare { get; init; }
}
