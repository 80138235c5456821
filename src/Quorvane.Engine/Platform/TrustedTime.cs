using System.Globalization;

namespace Quorvane.Engine;

/// <summary>The reading behind <see cref="TrustedClock"/>. It is kept in the save, so no saved date is ahead of it.</summary>
internal sealed class TrustedTime
{
    private const string SaveKey = "engine.trusted_time";
    private const string Format = "yyyy-MM-dd'T'HH:mm:ss.fffffff";

    /// <summary>The clock is read at every save, so a longer gap between readings means that someone set it.</summary>
    private static readonly TimeSpan LongestTick = TimeSpan.FromMinutes(1);

    /// <summary>A stored reading from this year on is damage, and would overflow every sum made with it.</summary>
    private const int FirstAbsurdYear = 9000;

    private DateTime trusted;
    private DateTime? lastDeviceTime;

    public TrustedTime(SaveStore store)
    {
        if (DateTime.TryParseExact(store[SaveKey] as string, Format, CultureInfo.InvariantCulture, default, out DateTime stored)
            && stored.Year < FirstAbsurdYear)
            trusted = DateTime.SpecifyKind(stored, DateTimeKind.Local);
        store.Saving += () => store[SaveKey] = Read().ToString(Format, CultureInfo.InvariantCulture);
    }

    public DateTime Read()
    {
        DateTime device = Device.Now;
        TimeSpan tick = device - (lastDeviceTime ?? device);
        lastDeviceTime = device;

        // While the device is behind, time still passes at its pace: a corrected clock must not freeze every timer.
        if (tick > TimeSpan.Zero && tick <= LongestTick)
            trusted += tick;
        if (device > trusted)
            trusted = device;
        return trusted;
    }
}
