/*
 * Guards what the game stores: values that outlive a restart, the wallet's defaults and limits,
 * unreadable dates and the counters built on them. Settable finds the stored properties of
 * DataManager and UseProfile by reflection, so a new one is tested without a change here. The
 * other tests set up one key or property and read it back through the public members.
 */
using System.Reflection;

namespace Quorvane.Game.Tests;

public sealed class SaveKeyTests
{
    [Fact]
    public void EveryStoredValueSurvivesARestart()
    {
        using GameDriver game = GameDriver.Bare();
        foreach (PropertyInfo property in Settable())
        {
            // Each value is made to differ from the current one, so that a setter that does
            // nothing fails. A string, also one that is null, gets the property's name; a property
            // of a type not listed here would get it too and make SetValue throw.
            object value = property.GetValue(null) switch
            {
                bool flag => !flag,
                int number => number + 2,
                DateTime => new DateTime(2025, 2, 13, 14, 15, 16, DateTimeKind.Local),
                _ => property.Name,
            };
            property.SetValue(null, value);
            Assert.Equal((property.Name, value), (property.Name, property.GetValue(null)));
        }

        // Taken after the whole loop, since one setter may change what another property reads.
        var before = Snapshot();
        game.Restart();
        Assert.Equal(before, Snapshot());

        static List<(string, object?)> Snapshot() => [.. Settable().Select(property => (property.Name, property.GetValue(null)))];
    }

    [Fact]
    public void TheWalletStartsAtItsDefaultsAndKeepsItsLimits()
    {
        using GameDriver game = BlankApp.Start();
        Assert.Equal((100, 5, 200), (DataManager.Coin, DataManager.Gem, DataManager.Energy));
        // Reading a default must not store it.
        Assert.False(Saves.Has("COIN"));
        int announced = 0;
        EventDispatcher.Instance.RegisterListener(EventID.COIN_GEM_CHANGE, _ => announced++);

        DataManager.AddCoin(-500);
        DataManager.AddGem(int.MaxValue, isUpdateUI: false);
        DataManager.AddEnergy(-205);
        // Coins stop at 0 (100 - 500), gems stop at the largest int instead of overflowing (5 +
        // 2147483647), and energy may go below zero (200 - 205).
        Assert.Equal((0, int.MaxValue, -5), (DataManager.Coin, DataManager.Gem, DataManager.Energy));
        // Coins and energy announce their change; the gem call asked not to.
        Assert.Equal(2, announced);

        // From -5 this would pass the lower end of int, so it has to stop there and not wrap round
        // to a positive number.
        DataManager.AddEnergy(int.MinValue);
        Assert.Equal(int.MinValue, DataManager.Energy);
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    public void ADateThatDoesNotParseReadsAsMissing(string text)
    {
        using GameDriver game = GameDriver.Bare();
        Saves.SetString("LAST_TIME_OPEN_GAME", text);
        Saves.SetString("TIME_LAST_SHOW_POPUP_UPDATE", text);

        // Each reader of the key fixes a missing date where it reads it, so whichever comes first must fix the same one.
        Assert.Equal(DateTime.UnixEpoch, UseProfile.LastTimeOpenGame);
        // The read also writes the repaired date back. The text is DateTime.UnixEpoch.ToBinary():
        // 621355968000000000 ticks plus 2^62, the mark for UTC.
        Assert.Equal("5233041986427387904", Saves.GetString("LAST_TIME_OPEN_GAME"));
        Assert.Equal(DateTime.UnixEpoch, DataManager.LastTimeOpenGame);
        Assert.Equal(TrustedClock.Now.AddDays(-1), DataManager.LastTimeShowPopupUpdate);
        Assert.Null(Stored.ParseJson<List<int>>(text));
    }

    [Fact]
    public void TheRewardWeekStartsOverAfterSevenDays()
    {
        using GameDriver game = GameDriver.Bare();
        // The ID starts at -1 and each step builds on the last: 6 + 1 reads back as -1, and the
        // next step gives 0 again.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, -1, 0], Enumerable.Range(0, 9).Select(_ =>
        {
            DataManager.DailyRewardID++;
            return DataManager.DailyRewardID;
        }).ToArray());
    }

    [Fact]
    public void ADismissedUpdateNoticeReturnsWithANewerVersion()
    {
        using GameDriver game = GameDriver.Bare();
        Assert.False(DataManager.IsDontShowAgainPopupUpdate(7));
        // Only version 7 has been asked about by now, so the dismissal holds for 7 and lapses when
        // 8 is asked about.
        DataManager.IsDontShowAgain_PopupUpdate = true;
        Assert.True(DataManager.IsDontShowAgainPopupUpdate(7));
        Assert.False(DataManager.IsDontShowAgainPopupUpdate(8));
    }

    private static IEnumerable<PropertyInfo> Settable() => new[] { typeof(DataManager), typeof(UseProfile) }
        .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public))
        .Where(property => property.CanWrite);
}
