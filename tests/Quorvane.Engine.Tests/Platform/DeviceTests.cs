/*
 * Checks the device clock, the installation's id and the links a game may open, each against a
 * driver that stands in for the device. The clock and id tests restart the game inside one driver,
 * so what lasts across a restart shows apart from what a new driver begins with.
 */
namespace Quorvane.Engine.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void TheTrustedClockFollowsTheDeviceForwardButNeverBackEvenAcrossARestart()
    {
        using var game = GameDriver.Bare();
        DateTime start = TrustedClock.Now;
        game.Clock.Now += TimeSpan.FromDays(2);
        Assert.Equal(start.AddDays(2), TrustedClock.Now);

        game.Clock.Now = start;
        Assert.Equal(start.AddDays(2), TrustedClock.Now);

        // The trusted clock stands 2 days ahead of the device here, yet the 100 seconds still add
        // to it, and the restart keeps the sum.
        game.Wait(100);
        game.Restart();
        Assert.Equal(start.AddDays(2).AddSeconds(100), TrustedClock.Now, TimeSpan.FromSeconds(0.01));

        // Putting the clock right again earns nothing.
        game.Clock.Now += TimeSpan.FromDays(2);
        // Both clocks reach start plus 2 days and 100 seconds, so the second jump forward adds no
        // further days.
        Assert.Equal(Device.Now, TrustedClock.Now);
    }

    [Fact]
    public void TheIdBelongsToTheInstallationAndNotToTheSeedOrTheSave()
    {
        string first;
        using (var game = GameDriver.Bare())
        {
            first = Device.Id;
            Saves.DeleteAll();
            game.Restart();
            Assert.Equal(first, Device.Id);
        }

        // A second driver is a second installation.
        using (GameDriver.Bare())
            Assert.NotEqual(first, Device.Id);
    }

    [Theory]
    [InlineData("https://example.com/a b?c=\"d\"", "https://example.com/a%20b?c=%22d%22")]
    [InlineData("market://details?id=com.example", "market://details/?id=com.example")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData(null, null)]
    public void OnlyWebAndStoreLinksOpen(string? link, string? expected)
    {
        Uri? opened = null;
        var device = new DeviceProfile { OpenLink = uri => (opened = uri) is not null };
        using var game = new GameDriver(new DriverOptions { Launch = false, Device = device });

        // A refused link must return false and never reach the handler, which leaves opened null.
        Assert.Equal((expected is not null, expected), (Device.OpenLink(link), opened?.AbsoluteUri));
    }
}
