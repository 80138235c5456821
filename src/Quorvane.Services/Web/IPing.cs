namespace Quorvane.Services;

/// <summary>Measures the round trip to a host.</summary>
public interface IPing
{
    const int NoAnswer = -1;

    /// <summary>The time in milliseconds, or <see cref="NoAnswer"/>. It never fails.</summary>
    Task<int> SendAsync(string address);
}
