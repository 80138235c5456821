/*
 * Feeds the game remote values that parse as numbers but make no sense, and checks that they leave
 * the player's amounts and the end of a level usable.
 */
namespace Quorvane.Game.Tests;

public sealed class NonsenseRemoteTests
{
    [Theory]
    [InlineData("-500")]
    [InlineData("2147483647")]
    public void An_impossible_amount_is_neither_granted_nor_charged(string amount)
    {
        using GameDriver game = GameDriver.StartServices();
        string[] keys = ["default_coin", "default_gem", "energy_play", "data_coin_unlock_player"];
        var before = Amounts();

        Outside.ReplaceRemote(keys.ToDictionary(key => key, _ => amount));

        Assert.Equal(before, Amounts());

        // Two amounts that are granted, then two prices that are charged.
        static (int, int, int, int) Amounts() => (
            DataManager.Coin, DataManager.Gem, DataManager.EnergyForPlay,
            GameController.Instance.dataContains.coinUnlockPlayerDatabase.GetCoinUnlockCurrent());
    }

    [Fact]
    public void A_result_can_be_collected_and_its_gift_bar_stays_sound()
    {
        using GameDriver game = GameDriver.Start(() => HomeDriving.ReturningPlayer());
        game.PlayLevel(6);
        Outside.Offline = true;
        // Taken as written, this delay would keep the collect button away for good, and the
        // negative percentage below would push the gift bar under zero.
        Outside.SetRemote("time_show_button_collect_win_popup", "1e30");
        Outside.SetRemote("percent_accumulate_add_reward_level", "-1e30");

        game.WinLevel();

        EndGameBox result = game.WaitFor<EndGameBox>();
        game.WaitUntil(() => game.CanPress(result.collectBtn));
        Assert.Equal(0, GameController.Instance.rewardAccumulateController.CurrentPercent);
    }
}
