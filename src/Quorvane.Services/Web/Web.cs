/*
 * Sends GET and form POST requests and turns each outcome into a WebReply. Both public methods go
 * through Start, which checks the address, the network and the time-out on the caller's thread,
 * then runs SendAsync on the thread pool.
 */
namespace Quorvane.Services;

/// <summary>HTTP off the frame thread, limited in time and size. A failure comes back as a reply.</summary>
public static class Web
{
    public const int MaxReplyBytes = 256 * 1024;

    private const double LongestTimeoutSeconds = 300;

    public static Task<WebReply> GetAsync(string url) => Start(HttpMethod.Get, url, content: null);

    public static Task<WebReply> PostFormAsync(string url, string field, string value) =>
        Start(HttpMethod.Post, url, new FormUrlEncodedContent([new(field, value)]));

    private static Task<WebReply> Start(HttpMethod method, string url, HttpContent? content)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
            return Task.FromResult(WebReply.Failed("No web address is set for this request."));
        if (!Network.IsReachable)
            return Task.FromResult(WebReply.Failed("The network is unreachable."));

        // A setting of 0 becomes 0.01 seconds, since HttpClient rejects a zero time-out, and 1000
        // becomes 300.
        var timeout = TimeSpan.FromSeconds(Math.Clamp(Settings.Current.Web.TimeoutSeconds, 0.01, LongestTimeoutSeconds));
        return Task.Run(() => SendAsync(method, address, content, timeout));
    }

    private static async Task<WebReply> SendAsync(HttpMethod method, Uri address, HttpContent? content, TimeSpan timeout)
    {
        try
        {
            // A run makes a handful of requests at most, so no connection is worth keeping.
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
            client.Timeout = timeout;
            // SendAsync buffers the whole body before it returns, so a larger one throws there and
            // ends as a failed reply.
            client.MaxResponseContentBufferSize = MaxReplyBytes;
            using var request = new HttpRequestMessage(method, address) { Content = content };
            using HttpResponseMessage response = await client.SendAsync(request);
            // An error status drops the body. The retry delay is null when the header is absent or
            // gives a date instead of seconds.
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsStringAsync(), Status: response.StatusCode)
                : new WebReply("", $"HTTP {(int)response.StatusCode}", response.StatusCode, response.Headers.RetryAfter?.Delta);
        }
        catch (Exception exception)
        {
            // Time-outs land here too, as HttpClient reports them by a cancellation exception.
            return WebReply.Failed(exception.Message);
        }
    }
}
