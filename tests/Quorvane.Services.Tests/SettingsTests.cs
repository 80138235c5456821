/*
 * Starts a game over an in-memory settings file and checks the merged settings: a good file
 * replaces only the values it names, a bad one changes nothing.
 */
namespace Quorvane.Services.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_data_folder_overrides_single_values_and_keeps_their_neighbours()
    {
        using GameDriver game = WithSettings("""{ "offline": true, "ads": { "bannerUnit": "mine" } /* by hand */, }""");

        // Also shows that the comment and trailing comma in the text are accepted.
        Assert.False(Network.IsReachable);
        Assert.Equal(("mine", "house-video"), (Settings.Current.Ads.BannerUnit, Settings.Current.Ads.RewardedUnit));
    }

    [Theory]
    [InlineData("{ \"offline\": true, ")]
    [InlineData("[]")]
    [InlineData("""{ "offline": true, "ads": null }""")]
    [InlineData("""{ "offline": true, "web": { "timeoutSeconds": "soon" } }""")]
    [InlineData("""{ "offline": true, "offline": true }""")]
    public void A_malformed_override_is_logged_and_left_out_whole(string text)
    {
        using GameDriver game = WithSettings(text);

        // Except for the bare array, each text sets offline to true before it goes wrong, so a
        // reachable network proves that nothing was applied in part.
        Assert.True(Network.IsReachable);
        Assert.Equal("house-video", Settings.Current.Ads.RewardedUnit);
        Assert.Contains(game.LogLines, line => line.StartsWith("Ignoring"));
    }

    private static GameDriver WithSettings(string text) =>
        new(new DriverOptions { Launch = false, Files = new Dictionary<string, string> { [Settings.FileName] = text } });
}
