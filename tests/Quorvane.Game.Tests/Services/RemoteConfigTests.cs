/*
 * Checks how remote values are read and when they become known. The static import brings in the
 * typed getters, each of which takes a key and, except for JSON, a default. The first two tests
 * set values directly on a bare driver; the others start the services, because they depend on the
 * fetch and on what is kept from an earlier run.
 */
using static Quorvane.Game.RemoteConfigReader<Quorvane.Game.RemoteConfigController>;

namespace Quorvane.Game.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The columns are the text, then its readings as integer and float with 9 as the default, then
    /// as a flag, where null means that the default is returned. "3.5" gives 9 and 3.5, because it
    /// is no integer; "99999999999" gives 9 as an integer because it is too large for one.
    /// </summary>
    [Theory]
    [InlineData(" -4 ", -4, -4f, null)]
    [InlineData("3.5", 9, 3.5f, null)]
    [InlineData("99999999999", 9, 99999999999f, null)]
    [InlineData("1", 1, 1f, true)]
    [InlineData("Yes", 9, 9f, true)]
    [InlineData("N", 9, 9f, false)]
    [InlineData("", 9, 9f, false)]
    [InlineData("NaN", 9, 9f, null)]
    public void A_text_that_does_not_parse_gives_the_default(string text, int whole, float real, bool? flag)
    {
        using var game = GameDriver.Bare();
        Outside.SetRemote("key", text);

        Assert.Equal((text, whole, real), (GetStringConfig("key", "default"), GetIntConfig("key", 9), GetFloatConfig("key", 9)));
        // Asking with both defaults tells a parsed flag from a default: only an unparsed text
        // gives two different answers.
        Assert.Equal((flag ?? true, flag ?? false), (GetBoolConfig("key", true), GetBoolConfig("key", false)));
    }

    [Fact]
    public void Json_is_read_by_field_name_and_a_failure_is_logged()
    {
        using var game = GameDriver.Bare();
        Outside.SetRemote("good", new { coin = 3 });
        Outside.SetRemote("bad", "{");
        game.AllowError("GetJsonConfig EventLevelData , key bad, exception: ");

        Assert.Equal(3, GetJsonConfig("good", out EventLevelData? level) ? level.coin : 0);
        Assert.False(GetJsonConfig("bad", out level));
        Assert.False(GetJsonConfig("unknown", out level));
        // One line for two failures: broken JSON is logged, an unknown key is not.
        Assert.Single(game.LogLines, line => line.StartsWith("GetJsonConfig"));
    }

    [Fact]
    public void A_first_install_waits_for_the_fetch_and_later_starts_trust_it_at_once()
    {
        using var game = GameDriver.StartServices();
        Assert.True(GetBoolConfig("maintain_enless_3", true));

        game.WaitUntil(() => !GetBoolConfig("maintain_enless_3", true), seconds: 1.2);
        game.Restart();

        // No waiting here: the value fetched in the first run must be there right after the
        // restart.
        Assert.False(GetBoolConfig("maintain_enless_3", true));
    }

    [Fact]
    public void A_throttled_fetch_is_logged_and_keeps_the_known_keys()
    {
        // Declared before the game, so it is disposed after it and still answers while the game
        // shuts down.
        using var server = new LoopbackServer(status: 429);
        using var game = GameDriver.StartServices(() =>
        {
            Outside.SetRemote("default_coin", 7);
            Settings.Current.Web.RemoteConfigUrl = server.Url;
        });

        // The answer comes over a real connection, so the wait is for the outside world and not
        // only for game time.
        game.WaitForOutside(() => game.LogLines.Any(line => line.StartsWith("Fetch throttled until ")));

        Assert.Equal(7, DataManager.Coin);
    }
}
