using System.Net.NetworkInformation;

namespace Quorvane.Services;

/// <summary>The system's own ping. A system that does not let this user ping gives no answer.</summary>
public sealed class IcmpPing : IPing
{
    public Task<int> SendAsync(string address) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            PingReply reply = await ping.SendPingAsync(address);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : IPing.NoAnswer;
        }
        catch (Exception exception) when (exception is PingException or ArgumentException or PlatformNotSupportedException)
        {
            return IPing.NoAnswer;
        }
    });
}
