namespace Quorvane.Engine;

/// <summary>What the host decides about a run.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where saves, logs and the player's own settings live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The device's clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public DeviceProfile Device { get; init; } = new();

    /// <summary>Writes saves inside the frame and skips the flush: repeatable and cheap, but not safe from a power cut.</summary>
    public bool SynchronousSaves { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Turns on the developer keys and tools.</summary>
    public bool Developer { get; init; }
}
