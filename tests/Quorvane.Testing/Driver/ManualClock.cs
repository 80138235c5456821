namespace Quorvane.Testing;

/// <summary>A device clock in UTC that moves only when told to.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    private long elapsedTicks;

    /// <summary>Assigning it is the player setting the device's clock: no time passes.</summary>
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => elapsedTicks;

    public void Advance(TimeSpan span)
    {
        Now += span;
        elapsedTicks += span.Ticks;
    }
}
