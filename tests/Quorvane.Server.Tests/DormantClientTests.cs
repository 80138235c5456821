/*
 * Checks client state that can be tested without a server process: the absence of the socket
 * client in a normal run, the two configuration readers, the saved queue of private data, and the
 * text of errors. The queue tests put raw JSON under the storage key before they first read the
 * property, then save, restart the game and look at what comes back.
 */
namespace Quorvane.Server.Tests;

/// <summary>The parts of the client that need no server.</summary>
public sealed class DormantClientTests
{
    /// <summary>
    /// Has to stay above the serializer's depth limit, 64 by default in System.Text.Json; a
    /// shallower list would be a valid entry, and "deep" would then show up among the keys.
    /// </summary>
    private const int NestedTooDeep = 70;

    [Fact]
    public void ANormalRunNeverStartsTheClient()
    {
        using var game = GameDriver.Start();
        // The two absences checked below mean something only once startup has got as far as the
        // controller.
        game.WaitUntil(() => GameController.Instance is not null);

        // Starting it without an address would have said so.
        Assert.DoesNotContain(game.LogLines, line => line.Contains(KSocket.TAG));
        Assert.Null(KSocket.socketManager);
    }

    [Fact]
    public void TheTwoConfigurationReadersKeepSeparateState()
    {
        using var game = new GameDriver(new DriverOptions
        {
            Launch = false,
            Files = new Dictionary<string, string> { ["remote-config.json"] = """{"answer": "42"}""" },
        });

        RemoteConfigController.RemoteConfigFerrikInit();
        RemoteConfigController.FetchData();
        // The file holds the string "42", so this also needs the conversion to a number; the
        // default of 0 cannot end the wait.
        game.WaitUntil(() => RemoteConfigController.GetIntConfig("answer", 0) == 42);
        Assert.Equal((0, false), (KRemoteConfig.GetIntConfig("answer", 0), KRemoteConfig.InitSuccess));

        KRemoteConfig.FetchDataNow();
        game.WaitUntil(() => KRemoteConfig.GetIntConfig("answer", 0) == 42);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{oops")]
    public void ThePrivateQueueStartsEmptyAndSurvivesARestart(string stored)
    {
        using var game = GameDriver.Bare();
        Saves.SetString(UserDataServices.PRIVATE_DATAQUEUE_NEW, stored);
        // Empty, null and malformed text must each read as an empty queue, not throw.
        Assert.Empty(UserDataServices.PrivateDataQueueNew);

        UserDataServices.PrivateDataQueueNew["coins"] = new DataField("coins", 5);
        UserDataServices.SaveCachedData();
        game.Restart();

        Assert.Equal("""{"coins":{"Key":"coins","Val":5}}""", Stored.ToJson(UserDataServices.PrivateDataQueueNew));
    }

    /// <summary>Each row: a stored queue with bad entries beside a good one, and what the next save keeps of it.</summary>
    [Theory]
    [InlineData("""{"gems": {"Key": "gems", "Val": 2}, "bad": [1, 2]}""")]
    [InlineData("""{"gems": {"Key": "gems", "Val": 2}, "half": {"Key": "h", "Val": "\ud800"}}""")]
    [InlineData("""{"gems": {"Key": "gems", "Val": 2}, "\udc00": {"Key": "k", "Val": 1}}""")]
    [InlineData("""{"gems": {"Key": "gems", "Val": 2}, "deep": {"Key": "d", "Val": DEEP}}""")]
    public void OneBadEntryOfAStoredQueueCostsOnlyItself(string stored)
    {
        using var game = GameDriver.Bare();

        // DEEP stands for a list nested past the serializer's depth.
        string deep = new string('[', NestedTooDeep) + new string(']', NestedTooDeep);
        // The match is case-sensitive, so the key "deep" stays as it is.
        stored = stored.Replace("DEEP", deep, StringComparison.Ordinal);
        Saves.SetString(UserDataServices.PRIVATE_DATAQUEUE_NEW, stored);
        Assert.Equal(["gems"], UserDataServices.PrivateDataQueueNew.Keys);

        // A number that JSON cannot hold, which must not keep the others from being saved.
        UserDataServices.PrivateDataQueueNew["coins"] = new DataField("coins", 5);
        UserDataServices.PrivateDataQueueNew["ratio"] = new DataField("ratio", double.NaN);
        UserDataServices.SaveCachedData();
        game.Restart();

        // This compares text, so order counts: coins precedes gems though it was added later.
        Assert.Equal(
            """{"coins":{"Key":"coins","Val":5},"gems":{"Key":"gems","Val":2}}""",
            Stored.ToJson(UserDataServices.PrivateDataQueueNew));
    }

    /// <summary>
    /// Code 1005 prints by name, while 77 has none and stays a number. A null detail still appears
    /// in the text but adds no line to the report.
    /// </summary>
    [Theory]
    [InlineData("""{"Error": 1005, "ErrorMessage": "x"}""", "TavrelError(CheckInternet, x)", "x")]
    [InlineData("""{"Error": 77, "ErrorDetails": {}}""", "TavrelError(77, )", "")]
    [InlineData(
        """{"Error": 1, "ErrorMessage": "x", "ErrorDetails": {"a": ["b", "c"], "d": null}}""",
        "TavrelError(Unknown, x - Details: a: b, c | d:  | )",
        "x\na: b\na: c")]
    public void AnErrorDescribesItself(string json, string text, string report)
    {
        KError error = WireFormat.Require<KError>(json);

        Assert.Equal((text, report), (error.ToString(), error.GenerateErrorReport()));
    }
}
