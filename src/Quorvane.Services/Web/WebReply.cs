using System.Net;

namespace Quorvane.Services;

/// <summary>How a web request ended: with a text, or with an error and no text.</summary>
public sealed record WebReply(string Text, string? Error = null, HttpStatusCode? Status = null, TimeSpan? RetryAfter = null)
{
    public static WebReply Failed(string error) => new("", error);
}
