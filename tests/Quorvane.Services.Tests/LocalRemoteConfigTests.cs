/*
 * Remote configuration is read from an override file or a server, and these tests check which
 * values the game sees and when. Fetched values count only once activated; they are then written
 * to the data folder, so that a restart finds them. Tests put the source in place with Override or
 * a loopback server, fetch, and let Finish run the game until the task ends. After a failed fetch,
 * the values activated before must still be there.
 */
namespace Quorvane.Services.Tests;

public sealed class LocalRemoteConfigTests : IDisposable
{
    /// <summary>
    /// Six hours lies between the 5 and the 7 hours of age that the server test reaches.
    /// </summary>
    private static readonly TimeSpan Cache = TimeSpan.FromHours(6);

    private readonly GameDriver game = GameDriver.Bare();

    /// <summary>
    /// Looked up at each use, so a test that restarts the game goes on with the provider that is
    /// current then.
    /// </summary>
    private static IRemoteConfig Config => Providers.Current.RemoteConfig;

    public void Dispose() => game.Dispose();

    [Fact]
    public void File_values_count_once_activated_survive_a_restart_and_expire_when_edited()
    {
        Override("""{ "maintain_enless_3": true, "list": "1.2", "record": { "a": 1 } }""");
        Assert.True(Config.FetchAsync(Cache).IsCompletedSuccessfully);
        // The fetch has succeeded, but without activation no key is visible.
        Assert.Empty(Config.Keys);

        Finish(Config.FetchAndActivateAsync());
        game.Restart();
        // The 240 comes from a default that the file does not mention. Numbers and objects are
        // returned as compact JSON text, strings without their quotes.
        Assert.Equal(["240", "1.2", "true", """{"a":1}"""], Config.Keys.Order().Select(Config.GetValue));

        Override("{}");
        Finish(Config.FetchAndActivateAsync());
        // With the file emptied, "list" and "record" are gone and maintain_enless_3 falls back
        // from true to its default of false.
        Assert.Equal(["240", "false"], Config.Keys.Order().Select(Config.GetValue));
    }

    [Fact]
    public void A_value_nested_past_the_readers_depth_costs_only_itself()
    {
        const int TooDeep = 1000;
        // A thousand opening brackets with as many closing ones are well-formed JSON, so depth
        // alone can be the reason to reject the value. Its neighbour must still be read, and the
        // log must name the key left out.
        Override($$"""{ "default_coin": 7, "deep": {{new string('[', TooDeep) + new string(']', TooDeep)}} }""");
        Finish(Config.FetchAndActivateAsync());

        Assert.Equal(("7", false), (Config.GetValue("default_coin"), Config.Keys.Contains("deep")));
        Assert.Contains(game.LogLines, line => line.Contains("\"deep\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_server_is_asked_again_only_when_the_cache_has_expired()
    {
        using var server = new LoopbackServer("""{ "default_coin": 7 }""");
        // The hours add up over the rounds: the cache is 0, 5 and then 7 hours old, so only the
        // third round passes the limit of 6. The two fetches of a round may together cost one
        // request at most.
        foreach ((int hoursAway, int requests) in new[] { (0, 1), (5, 1), (2, 2) })
        {
            game.Restart(TimeSpan.FromHours(hoursAway));
            Settings.Current.Web.RemoteConfigUrl = server.Url;
            Finish(Config.FetchAsync(Cache));
            Finish(Config.FetchAndActivateAsync());
            Assert.Equal((requests, "7"), (server.Requests.Count, Config.GetValue("default_coin")));
        }
    }

    /// <summary>Each row puts folders by the names that the activated values are first written to.</summary>
    [Theory]
    [InlineData(".tmp")]
    [InlineData(".tmp", ".1.tmp")]
    public void Activated_values_are_kept_past_folders_in_the_way_of_their_draft(params string[] drafts)
    {
        string activated = Path.Combine(game.DataFolder, LocalRemoteConfig.ActivatedFileName);
        // The folder "kept" inside makes the obstacle non-empty, so it cannot be removed as an
        // empty folder and its loss would show.
        foreach (string draft in drafts)
            Directory.CreateDirectory(Path.Combine(activated + draft, "kept"));
        // A leftover file takes the first free draft name: .1.tmp for one folder, .2.tmp for two.
        // It must be overwritten and gone at the end, as the listing below allows only the folders
        // and the activated file.
        File.WriteAllText(activated + $".{drafts.Length}.tmp", "stale");
        Override("""{ "default_coin": 7 }""");

        Finish(Config.FetchAndActivateAsync());
        game.Restart();

        Assert.Equal("7", Config.GetValue("default_coin"));
        Assert.All(drafts, draft => Assert.True(Directory.Exists(Path.Combine(activated + draft, "kept"))));
        Assert.Equal(
            drafts.Select(draft => activated + draft).Append(activated).Order(),
            Directory.GetFileSystemEntries(game.DataFolder, LocalRemoteConfig.ActivatedFileName + "*").Order());
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("The remote configuration will not survive"));
    }

    [Theory]
    [InlineData("malformed", FetchFailure.Error)]
    [InlineData("huge", FetchFailure.Error)]
    [InlineData("slow", FetchFailure.Error)]
    [InlineData("dead", FetchFailure.Error)]
    [InlineData("broken", FetchFailure.Error)]
    [InlineData("busy", FetchFailure.Throttled)]
    public void A_bad_server_leaves_the_activated_values_alone(string trouble, FetchFailure expected)
    {
        // Activated before the trouble starts, so there are values that the failed fetch could
        // damage.
        Finish(Config.FetchAndActivateAsync());
        using LoopbackServer server = trouble switch
        {
            "malformed" => new("<html>"),
            "huge" => new($$"""{ "a": "{{new string('x', Web.MaxReplyBytes)}}" }"""),
            "slow" => new(body: null),
            _ => new("{}", trouble == "busy" ? 429 : 500),
        };
        // Disposed early so that nothing listens at the address. The using declaration disposes it
        // a second time at the end.
        if (trouble == "dead")
            server.Dispose();
        if (trouble == "slow")
            Settings.Current.Web.TimeoutSeconds = 0.2;
        Settings.Current.Web.RemoteConfigUrl = server.Url;

        Task fetch = Config.FetchAndActivateAsync();
        // Checked before Finish lets the game run, as the status changes once the fetch ends.
        Assert.Equal(FetchStatus.Pending, Config.Info.Status);
        Finish(fetch);

        Assert.True(fetch.IsFaulted);
        Assert.Equal((FetchStatus.Failure, expected), (Config.Info.Status, Config.Info.Failure));
        Assert.Equal("false", Config.GetValue("maintain_enless_3"));
    }

    [Theory]
    [InlineData("{ \"default_coin\": 7, ")]
    [InlineData("[1]")]
    [InlineData("huge")]
    public void A_broken_override_file_is_logged_and_leaves_the_activated_values_alone(string text)
    {
        Finish(Config.FetchAndActivateAsync());
        // 300 * 1024 is 307,200 characters in valid JSON, so the size is what must be refused
        // here. The other rows are cut short or have an array at the top.
        Override(text == "huge" ? $$"""{ "a": "{{new string('x', 300 * 1024)}}" }""" : text);

        Task fetch = Config.FetchAndActivateAsync();
        Finish(fetch);

        Assert.True(fetch.IsFaulted);
        Assert.Equal((FetchStatus.Failure, FetchFailure.Error), (Config.Info.Status, Config.Info.Failure));
        // The default survives, while default_coin, which the broken file names, reads as empty
        // text like a key that is not there.
        Assert.Equal(("false", ""), (Config.GetValue("maintain_enless_3"), Config.GetValue("default_coin")));
        Assert.Contains(game.LogLines, line => line.StartsWith("The remote configuration could not be fetched"));
    }

    /// <summary>
    /// The first row is not complete JSON. The second parses, but has null where the values belong,
    /// so a check for syntax alone would not be enough.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{ "fetchedAt": "2026-01-01", "source": "files", "values": null }""")]
    public void A_damaged_cache_reads_as_empty(string text)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, LocalRemoteConfig.ActivatedFileName), text);

        Assert.Empty(Config.Keys);
    }

    private void Override(string text) => File.WriteAllText(Path.Combine(game.DataFolder, LocalRemoteConfig.FileName), text);

    /// <summary>
    /// Waits for the end of the task, not for its success, and does not rethrow. Tests that expect
    /// a failure check IsFaulted themselves.
    /// </summary>
    private void Finish(Task task) => game.WaitForOutside(() => task.IsCompleted);
}
