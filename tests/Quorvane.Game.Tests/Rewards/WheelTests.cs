/*
 * Plays the lucky wheel from the home screen through spin, prize popup and chest. A spin can be
 * free, paid with gems or paid with a video, and each way has its own limits. Favour removes
 * chance from the draw by changing the loaded table's weights. Offers reads the free and video
 * buttons together with their counters, so that a button and its label cannot drift apart
 * unnoticed.
 */
namespace Quorvane.Game.Tests;

public sealed class WheelTests : HomeRewardTest
{
    /// <summary>
    /// The doubled cases need rows whose prize is not gems, because the popup offers no doubling
    /// video for gems.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void A_spin_stops_on_the_slot_that_it_pays(int row, bool doubled)
    {
        Arrive();
        TypeItem item = Favour(row);
        int before = Held(item);
        LuckySpin wheel = Open();

        Game.Press(wheel.btnFree);
        // While the wheel turns, the back key must be ignored and the other buttons must be off,
        // or the player could leave before the prize arrives.
        Game.Back();
        Assert.False(Game.CanPress(wheel.closeBtn) || Game.CanPress(wheel.btnGem) || wheel.backObj.isDoOffed);
        Assert.Equal(item != TypeItem.Gem, Game.WaitFor<PopupRewardBase>().watchVideoX2Btn.Node.IsActive);
        int shown = TakePrize(doubled);

        // The wheel stops with the winning slot at the top, so the slot whose icon has the
        // greatest Y is the one that must match the payout.
        ItemSpin top = wheel.Node.FindBelow<ItemSpin>().MaxBy(slot => slot.IconPosition.Y)!;
        Assert.Equal((item, Number(top.txtAmount) * (doubled ? 2 : 1)), (top.ItemName, shown));
        Assert.Equal(before + shown, Held(item));
        Game.Back();
        AssertHomeIsFree();
    }

    [Fact]
    public void The_counters_follow_their_buttons_through_a_cooldown()
    {
        Arrive(prepare: () => Outside.SetRemote("lucky_spin_sum_watch_ads_in_turn", 1));
        LuckySpin wheel = Open();
        Game.Press(wheel.btnFree);
        TakePrize();
        SpinForVideo(wheel);
        Assert.Equal((false, "0/1", false, "0/1"), Offers(wheel));

        Pass(TimeSpan.FromMinutes(30));
        Assert.Equal((false, "0/1", true, "1/1"), Offers(wheel));
        // The free spin rests for three hours: after 30 minutes a little under 2:30:00 is left,
        // and the 150 minutes that follow complete it. The video spin is already back after the
        // first 30.
        Assert.StartsWith("2:29:", wheel.txtRestTimeFree.Text);

        Pass(TimeSpan.FromMinutes(150));
        Assert.Equal((true, "1/1", true, "1/1"), Offers(wheel));
    }

    [Fact]
    public void A_new_year_refills_the_video_spins_but_not_the_free_one()
    {
        Arrive(prepare: () => Outside.SetRemote("lucky_spin_sum_watch_ads_in_turn", 1), options: NewYearsEve);
        Game.Press(Open().btnFree);
        TakePrize();
        SpinForVideo(Game.WaitFor<LuckySpin>());

        RestartAfter(TimeSpan.Zero);
        Assert.Equal((false, "0/1", false, "0/1"), Offers(Open()));
        // Two minutes lead past midnight but are far less than either cooldown, so only the change
        // of day can have refilled the video spin.
        RestartAfter(TimeSpan.FromMinutes(2));
        Assert.Equal((false, "0/1", true, "1/1"), Offers(Open()));
    }

    [Fact]
    public void The_fifth_spin_opens_the_chest_and_empties_the_bar()
    {
        Arrive(prepare: () => DataManager.LuckySpinAccumulationSpin = 4);
        Favour(1);
        LuckySpin wheel = Open();

        Game.Press(wheel.btnGem);
        // The price of 2 gems (5 - 2 = 3) and the step from 4 to 5 are booked as the spin starts,
        // before the prize is taken.
        Assert.Equal((3, "5/5"), (DataManager.Gem, wheel.txtAccumulate.Text));
        TakePrize();

        Assert.Single(EmptyChest());
        Assert.Equal("0/5", wheel.txtAccumulate.Text);
        Assert.True(Game.CanPress(wheel.btnGem));
    }

    /// <summary>
    /// With weight 0 no row can be drawn. With weight 1 the draw can only give the added row, for
    /// which the wheel has no slot.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_pick_without_a_row_or_a_slot_costs_nothing(int weightOfRowWithoutSlot)
    {
        Arrive();
        Tables.luckySpinDataBase.rewards.ForEach(row => row.weight = 0);
        Tables.luckySpinDataBase.rewards.Add(new(TypeItem.Coin, 7, weightOfRowWithoutSlot));
        LuckySpin wheel = Open();

        Game.Press(wheel.btnFree);
        Game.Press(wheel.btnGem);
        Game.Press(wheel.btnAds);
        Game.WatchVideo();

        // Neither gems nor the counters may have moved, although all three buttons were pressed
        // and a video was watched.
        Assert.Equal((5, 100, 0), (DataManager.Gem, DataManager.Coin, DataManager.LuckySpinAccumulationSpin));
        Assert.Equal(("", 0), (DataManager.LuckySpinLastTimeFreeSpined, DataManager.LuckySpinSumSpinedAds));
        Game.Press(wheel.closeBtn);
        AssertHomeIsFree();
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop()
    {
        // One gem is below the price of 2, so the press must open the shop and leave the gem
        // alone.
        Arrive(prepare: () => Saves.SetInt(StringHelper.GEM, 1));

        Game.Press(Open().btnGem);

        Assert.True(Shows<InappBox>());
        Assert.Equal((1, 0), (DataManager.Gem, DataManager.LuckySpinAccumulationSpin));
    }

    [Fact]
    public void Every_row_of_the_table_has_a_slot()
    {
        Arrive();
        List<ItemSpin> slots = [.. Open().Node.FindBelow<ItemSpin>()];
        Assert.True(
            Tables.luckySpinDataBase.rewards.Count == slots.Count,
            $"tables/wheel.json has {Tables.luckySpinDataBase.rewards.Count} rows under \"rewards\", but the wheel has"
            + $" {slots.Count} slots: give it one row for each.");
        // Order matters as well as number: row i must show the item and amount of slot i.
        Assert.Equal(
            Tables.luckySpinDataBase.rewards.Select(row => (row.item, row.amount)),
            slots.Select(slot => (slot.ItemName, Number(slot.txtAmount))));
    }

    /// <summary>
    /// Gives the chosen row the only weight above zero, which makes the random draw certain, and
    /// returns its item. Call it after Arrive, when the tables are loaded.
    /// </summary>
    private static TypeItem Favour(int favoured)
    {
        List<RewardDatabase.Reward> rows = Tables.luckySpinDataBase.rewards;
        rows.ForEach(row => row.weight = row == rows[favoured] ? 1 : 0);
        return rows[favoured].item;
    }

    private static (bool, string, bool, string) Offers(LuckySpin wheel) =>
        (wheel.btnFree.Interactable, wheel.txtTurnFree.Text, wheel.btnAds.Interactable, wheel.txtTurnAds.Text);

    private LuckySpin Open()
    {
        Game.Press(Home.btnLuckySpin);
        return Game.WaitFor<LuckySpin>();
    }

    private void SpinForVideo(LuckySpin wheel)
    {
        Game.Press(wheel.btnAds);
        Game.WatchVideo();
        TakePrize();
    }

    /// <summary>
    /// Moves the clock, then lets the game run for a little over a second so that the open wheel
    /// can update its labels.
    /// </summary>
    private void Pass(TimeSpan time)
    {
        Game.Clock.Advance(time);
        Game.Wait(1.1);
    }
}
