/*
 * Checks the Rescue and Endless modes from the home screen: when they unlock, what they cost, how
 * they greet the return and what their box trades. Most tests go through Open, which arrives at a
 * level, sets the maintenance switch and presses the way to the ModeBox. The play scene is an
 * empty node here, so starting a mode shows its charge and scene change without a level running.
 * Return then brings the player home as if from that level.
 */
namespace Quorvane.Game.Tests;

public sealed class ModeTests : HomeTest
{
    /// <summary>
    /// Rescue opens at level 15 and Endless at 20, so level 14 has neither, 15 has one and 20 has
    /// both. Maintenance at level 20 closes Endless and leaves Rescue playable.
    /// </summary>
    [Theory]
    [InlineData(14, false, false, false)]
    [InlineData(15, false, true, false)]
    [InlineData(20, false, true, true)]
    [InlineData(20, true, true, false)]
    public void A_mode_can_be_played_from_its_level_unless_it_is_in_maintenance(
        int level, bool maintenance, bool rescue, bool endless)
    {
        ModeBox box = Open(level, maintenance);

        Assert.Equal((rescue, endless), (Game.CanPress(box.hostageBanner.playBtn), Game.CanPress(box.enlessBanner.playBtn)));
        // The hand points at Rescue as soon as that can be played; Endless gets none even at level
        // 20, where both are open.
        Assert.Equal((rescue, false), (box.hostageBanner.handTutPlay.IsActive, box.enlessBanner.handTutPlay.IsActive));
        Assert.Equal(maintenance, box.enlessBanner.panelMaintain.IsActive);
        Assert.Equal("Unlocks at Level: <color=yellow>15</color>", box.hostageBanner.locktxt.Text);
    }

    [Theory]
    [InlineData(GameMode.Rescue)]
    [InlineData(GameMode.Endless)]
    public void A_mode_costs_its_energy_and_its_popup_greets_the_return(GameMode mode)
    {
        ModeBox box = Open(20);

        Game.Press(mode == GameMode.Rescue ? box.hostageBanner.playBtn : box.enlessBanner.playBtn);
        // A second start right after the first must change nothing. Energy goes from 200 to 195
        // and not to 190, and in the Endless row the mode does not switch to Rescue.
        box.hostageBanner.Play();
        Game.WaitForScene(Context.SceneName.PLAY_SCENE);
        Assert.Equal((mode, 195), (GameController.Instance.gameMode, DataManager.Energy));

        DataManager.SetBestLevelPassEnless(7);
        Return();
        EnlessBanner endless = Game.WaitFor<ModeBox>().enlessBanner;
        Assert.Equal(("7", true), (endless.bestScoreTxt.Text, endless.newBestObj.IsActive));
    }

    [Fact]
    public void A_hand_points_at_the_modes_from_each_unlock_until_that_mode_has_been_played()
    {
        Arrive(14);
        Assert.False(Home.handTutSubMode.IsActive);

        Assert.True(HandShowsAt(15));
        // With Rescue marked as played, the hand stays away at 19 and comes back at 20, where
        // Endless unlocks.
        SideMode.Rescue.MarkPlayed();
        Assert.False(HandShowsAt(19));
        Assert.True(HandShowsAt(20));

        bool HandShowsAt(int level)
        {
            DataManager.CurrentLevel = level;
            Return();
            return Home.handTutSubMode.IsActive;
        }
    }

    [Theory]
    [InlineData(200, 195)]
    [InlineData(203, 198)]
    public void Hours_at_a_full_bar_do_not_pay_a_modes_cost_back(int held, int left)
    {
        ModeBox box = Open(15, prepare: () =>
        {
            Saves.SetInt(StringHelper.ENERGY, held);
            // The last refill is dated three hours before the driver's starting time. If those
            // hours were credited after the charge, 195 would climb back towards 200. The row of
            // 203 shows that a balance above the full bar loses just the cost of 5 too.
            DataManager.EnergySpawnLastTime = Stored.DateText(Noon.AddHours(-3));
        });

        Game.Press(box.hostageBanner.playBtn);
        Game.WaitForScene(Context.SceneName.PLAY_SCENE);
        Return();

        Assert.Equal(left, DataManager.Energy);
    }

    [Fact]
    public void Hostages_are_traded_for_knives_while_enough_are_left()
    {
        ModeBox box = Open(15, prepare: () => DataManager.AddHostage(45));
        Button claim = box.hostageBanner.claimBtn;

        Game.Press(claim);
        Game.Press(claim);
        Game.Wait(0.5);

        // A trade takes 20 hostages and gives 2 knives. Two trades turn 45 hostages into 5 and
        // leave 4 knives, and 5 is too few for a third, so the button is disabled.
        Assert.Equal((5, 4, false), (DataManager.Hostage, DataManager.GreenKnife, claim.Interactable));
        Assert.Equal(("5/20", "4/30"), (box.hostageBanner.valueHostageTxt.Text, box.valueKnifeGreenTxt.Text));
    }

    [Fact]
    public void Rescue_ends_after_its_last_level()
    {
        // One past the last level is how the save says that Rescue is finished. Play then answers
        // with a box and charges no energy.
        ModeBox box = Open(15, prepare: () => DataManager.CurrentLevelRescue = DataManager.MaxLevelRescue + 1);

        Game.Press(box.hostageBanner.playBtn);

        Assert.Equal((true, 200), (Shows<ConfirmBox>(), DataManager.Energy));
    }

    private ModeBox Open(int level, bool maintenance = false, Action? prepare = null)
    {
        Arrive(level, prepare);
        // Set before the box is opened and also when false, so the result does not rest on the
        // switch's default.
        Outside.SetRemote(StringHelper.ConfigFerrik.MAINTAIN_ENLESS_3, maintenance);
        Game.Press(Home.openSubMode);
        Game.Wait(0.6);
        return Game.WaitFor<ModeBox>();
    }
}
