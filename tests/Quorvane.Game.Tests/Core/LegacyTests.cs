/*
 * Runs the older text loader, the reminders and the loading screens directly, each in a game of
 * its own, and checks what they leave behind: a text, a scheduled delay or a scene.
 */
using Mardo3K.Localize.Scripts.Internal;

namespace Quorvane.Game.Tests;

/// <summary>Core components that no screen reaches, so that no other test would notice them break.</summary>
public sealed class LegacyTests
{
    [Fact]
    public void The_older_text_loader_follows_the_device_until_a_language_is_chosen()
    {
        using var game = new GameDriver(new DriverOptions { Launch = false, Device = new() { Language = "French" } });
        new LocalizeService().Init();
        Assert.Equal("Oui", Localization.Get("s_Yes"));

        // The choice must outlast the restart and then win over the device, which still reports
        // French.
        Localization.language = "German";
        game.Restart();
        new LocalizeService().Init();
        Assert.Equal("Ja", Localization.Get("s_Yes"));
    }

    [Fact]
    public void A_reminder_whose_hour_has_passed_waits_for_tomorrow()
    {
        using GameDriver game = BlankApp.Start();
        // Sets the clock to 13:00. The expected 23 hours then lead to 12:00 tomorrow, as noon has
        // passed, while 7.5 hours lead to 20:30 the same day.
        game.Clock.Advance(Device.Now.Date.AddDays(1).AddHours(13) - Device.Now);

        GameController.Instance.SetNotify();

        Assert.Equal(
            [23, 7.5, 24],
            Outside.Reports.Where(report => report.Name == "schedule")
                .Select(report => TimeSpan.FromMilliseconds(long.Parse(report.Values["delayMs"])).TotalHours));
    }

    [Theory]
    [InlineData(typeof(StartLoading))]
    [InlineData(typeof(LevelLoader))]
    public void A_loading_screen_reaches_its_scene(Type type)
    {
        using GameDriver game = GameDriver.Bare();
        // An empty node stands in for the level, so just the way to the scene is tested.
        Templates.Register(Scenes.PathOf("GamePlay"), () => new Node());
        var loader = (ProgressLoader)Activator.CreateInstance(type)!;

        // The arguments also fill the loader's fields, and they are evaluated before SetParent, so
        // bar and text are set by then.
        loader.Holding(loader.progressBar = new Image(), loader.loadingText = new Label()).Node.SetParent(null);

        game.WaitForScene("GamePlay");
    }
}
