using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Services;

/// <summary>
/// Fetches from the shipped file with the data folder's on top, or from the address in the settings. A fetch from
/// files ends before it returns, and all state changes on the frame thread.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";
    public const string ActivatedFileName = "remote-config.activated.json";

    private const string FileSource = "files";

    private static readonly TimeSpan DefaultCacheExpiration = TimeSpan.FromHours(12);
    private static readonly TimeSpan DefaultThrottle = TimeSpan.FromMinutes(1);

    private readonly string activatedPath = JsonFile.InDataFolder(ActivatedFileName);
    private ConfigSnapshot activated;
    private ConfigSnapshot fetched;

    /// <summary>The shipped file is looked at once at the start, so that the player hears of one that is damaged then.</summary>
    /// <exception cref="DamagedInstallException">The shipped file is missing or is not a JSON object.</exception>
    public LocalRemoteConfig()
    {
        _ = JsonFile.ReadShipped(FileName);
        fetched = activated = ConfigSnapshot.Load(activatedPath);
    }

    public IEnumerable<string> Keys => activated.Values.Keys;

    public FetchInfo Info { get; private set; } = new(FetchStatus.NotFetched, default);

    private static DateTimeOffset Now => Runtime.Current.Options.Clock.GetLocalNow();

    public string GetValue(string key) => activated.Values.GetValueOrDefault(key) ?? "";

    public Task FetchAsync(TimeSpan cacheExpiration) => Fetch(cacheExpiration, activate: false);

    public Task FetchAndActivateAsync() => Fetch(DefaultCacheExpiration, activate: true);

    /// <summary>
    /// The shipped file is the game's own, so one that is missing or is not an object is a damaged install; the data
    /// folder's, which a player edits, is only left out where it is wrong.
    /// </summary>
    private static Dictionary<string, string> ReadFiles() =>
        ConfigSnapshot.ParseValues(JsonFile.ReadShipped(FileName), JsonFile.ReadText(JsonFile.InDataFolder(FileName)));

    private Task Fetch(TimeSpan cacheExpiration, bool activate)
    {
        var done = new TaskCompletionSource();
        string url = Settings.Current.Web.RemoteConfigUrl;
        TimeSpan age = Now - fetched.FetchedAt;
        bool isYoung = age >= TimeSpan.Zero && age < cacheExpiration;

        if (url.Length == 0)
        {
            Finish(() => FromFiles(isYoung));
        }
        else if (isYoung && fetched.Source == SourceOf(url))
        {
            Finish(() => fetched);
        }
        else if (Now.DateTime < Info.ThrottledUntil)
        {
            done.SetException(new IOException("The server asked for a pause."));
        }
        else
        {
            Info = Info with { Status = FetchStatus.Pending };
            Web.GetAsync(url).ThenOnFrame(request => Finish(() => FromReply(request.Result, url)));
        }

        return done.Task;

        void Finish(Func<ConfigSnapshot> read)
        {
            try
            {
                fetched = read();
                Info = new FetchInfo(FetchStatus.Success, fetched.FetchedAt.DateTime);
                if (activate && !ReferenceEquals(activated, fetched))
                    (activated = fetched).Store(activatedPath);
                done.SetResult();
            }
            catch (Exception exception) when (JsonFile.IsUnreadable(exception))
            {
                Log.Warning($"The remote configuration could not be fetched: {exception.Message}");
                FetchFailure reason = Now.DateTime < Info.ThrottledUntil ? FetchFailure.Throttled : FetchFailure.Error;
                Info = Info with { Status = FetchStatus.Failure, Failure = reason };
                done.SetException(exception);
            }
        }
    }

    /// <summary>Edited files count as expired, so a change shows at the next start.</summary>
    private ConfigSnapshot FromFiles(bool isYoung)
    {
        Dictionary<string, string> values = ReadFiles();
        bool unchanged = fetched.Source == FileSource && values.ToHashSet().SetEquals(fetched.Values);
        return isYoung && unchanged ? fetched : new ConfigSnapshot(Now, FileSource, values);
    }

    private ConfigSnapshot FromReply(WebReply reply, string url)
    {
        if (reply.Status == HttpStatusCode.TooManyRequests)
            Info = Info with { ThrottledUntil = Now.DateTime + (reply.RetryAfter ?? DefaultThrottle) };

        return reply.Error is null
            ? new ConfigSnapshot(Now, SourceOf(url), ConfigSnapshot.ParseValues(reply.Text))
            : throw new IOException(reply.Error);
    }

    /// <summary>A digest, because the address may carry an access key.</summary>
    private static string SourceOf(string url) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(url)));
}
