/*
 * Plays one continuous game from the tutorial through missions, purchases, a revive, the wheel, a
 * character, the next day and both side modes. The stages share one GameDriver and one Gamer, and
 * their order matters: later stages use the gems, levels and dates that earlier ones left behind.
 * Stages whose outcome depends on play go through Retry, which bounds the number of attempts. The
 * run ends with a restart that must bring back the same progress.
 */
using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game.Tests;

/// <summary>A new player's first two days, by presses alone. The gamer checks the balances at every stop.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// Used twice: as the unlock level that the config file gives both side modes, and as the level
    /// that the missions must pass before those modes are entered.
    /// </summary>
    private const int FirstBoss = 10;

    /// <summary>A lost level is played again; only a run of losses this long is a fault.</summary>
    private const int MostAttempts = 40;

    /// <summary>
    /// The seed comes from the environment, so a failing run can be repeated or other runs tried; a
    /// missing or unreadable value gives 1. In the config text a single brace is literal and a
    /// double one inserts a value.
    /// </summary>
    private readonly GameDriver game = new(new DriverOptions
    {
        Seed = int.TryParse(Environment.GetEnvironmentVariable("QUORVANE_SEED"), out int seed) ? seed : 1,
        Files = new Dictionary<string, string>
        {
            [LocalRemoteConfig.FileName] = $$"""{ "{{LEVEL_UNLOCK_HOSTAGE}}": {{FirstBoss}}, "{{LEVEL_UNLOCK_ENLESS}}": {{FirstBoss}} }""",
        },
    });

    private readonly Gamer gamer;

    public JourneyTests() => gamer = new Gamer(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void FromTheTutorialToEveryMode()
    {
        TutorialAndFirstLevels();
        APurchase();
        ABoost();
        ADeathAndARevive();
        gamer.Restart(TimeSpan.FromMinutes(5));
        TheWheel();
        // Passing this level opens both side modes, which ARescue and AnEndlessRun enter later.
        MissionsUntil(() => DataManager.CurrentLevel > FirstBoss);
        ACharacter();
        MissionsUntil(() => gamer.ClaimQuests() > 0);
        MissionsUntil(() => gamer.PrizeBoxesOpened >= PrizeBoxController.KeysToOpen);
        TheNextDay();
        ARescue();
        AnEndlessRun();

        var progress = (DataManager.CurrentLevel, DataManager.CurrentLevelRescue, DataManager.CurrentIDPlayer, DataManager.SumCurKey);
        gamer.Restart();
        gamer.GoHome();
        Assert.Equal(progress, (DataManager.CurrentLevel, DataManager.CurrentLevelRescue, DataManager.CurrentIDPlayer, DataManager.SumCurKey));
    }

    private void TutorialAndFirstLevels()
    {
        gamer.PlayTutorial();
        foreach (int level in new[] { 1, 2, 3 })
        {
            gamer.EnterLevel();
            // Each entry is charged once: on entering level 3 the energy is the maximum less three
            // charges.
            Assert.Equal((level, DataManager.MaxEnergy - (level * DataManager.EnergyForPlay)), (game.Play.currentLevelValue, DataManager.Energy));
            Assert.True(gamer.Play());
        }

        gamer.GoHome();
        gamer.Restart();
        Assert.Equal("Level 4", gamer.GoHome().nameLevelTxt.Text);
    }

    private void APurchase()
    {
        int gems = DataManager.Gem;
        gamer.BuyGems();
        Assert.True(DataManager.Gem > gems);
    }

    private void ABoost()
    {
        game.Press(gamer.GoHome().btPlay);
        ItemBoosts slot = gamer.Await<BoostsBox>().itemBoosts[0];
        int held = slot.itemData!.num;
        game.Press(slot.btnAdd);
        gamer.EnterLevel();

        // The boost is spent on entering the level and not when it is added to the slot, so the
        // count is compared after EnterLevel.
        Assert.Equal(held - 1, slot.itemData.num);
        Assert.True(game.Play.isUseBoots);
        gamer.Play();
    }

    private void ADeathAndARevive()
    {
        // A level may end without the player being shot, so levels are entered until one does.
        Retry(() =>
        {
            gamer.EnterLevel();
            return gamer.GetShot();
        });
        gamer.ReviveForGems();

        Assert.Equal((1, game.Player.maxHp), (game.Play.numRespawned, game.Player.infoPlayer.Hp));
        gamer.Play();
        gamer.GoHome();
    }

    private void TheWheel()
    {
        gamer.GoHome();
        Assert.True(gamer.SpinForFree());
        // The restart shows that the used free spin was saved, since the wheel must refuse a
        // second one.
        gamer.Restart();
        gamer.GoHome();
        Assert.False(gamer.SpinForFree());
    }

    private void ACharacter()
    {
        // Plays missions until the coins suffice: BuyCharacter is tried at home before each level
        // and reports whether it bought one.
        MissionsUntil(gamer.BuyCharacter);
        Assert.Equal(TypeShopPlayer.Coin, GameController.Instance.dataContains.dataPlayer.GetDataPlayer(DataManager.CurrentIDPlayer)!.typeShopPlayer);
    }

    private void TheNextDay()
    {
        Assert.Equal(1, gamer.LoginGiftsTaken);
        gamer.Restart(TimeSpan.FromDays(1));
        gamer.GoHome();

        Assert.Equal(2, gamer.LoginGiftsTaken);
        // Energy may stand above the maximum, so just the lower bound is checked.
        Assert.InRange(DataManager.Energy, DataManager.MaxEnergy, int.MaxValue);
    }

    private void ARescue()
    {
        Retry(() =>
        {
            gamer.EnterMode(GameMode.Rescue);
            gamer.Play();
            gamer.GoHome();
            return DataManager.CurrentLevelRescue == 2;
        });
        Assert.True(DataManager.Hostage > 0);
    }

    private void AnEndlessRun()
    {
        int coins = DataManager.Coin;
        Retry(() =>
        {
            gamer.EnterMode(GameMode.Endless);
            // Leaving makes sense just for a run that is still going; after a loss the player
            // simply goes home, and the best level tells whether another try is needed.
            if (gamer.Play())
                gamer.LeaveEndless();
            gamer.GoHome();
            return DataManager.BestLevelPassEnless > 0;
        });
        Assert.True(DataManager.Coin > coins);
    }

    /// <summary>
    /// The condition is tested at home before a level is played, so one that already holds costs no
    /// level. It runs once per round and may itself act, as claiming quests or buying a character
    /// does.
    /// </summary>
    private void MissionsUntil(Func<bool> isReached) => Retry(() =>
    {
        gamer.GoHome();
        if (isReached())
            return true;

        gamer.EnterLevel();
        gamer.Play();
        return false;
    });

    /// <summary>
    /// Any stops at the first success, so no attempt follows it.
    /// </summary>
    private static void Retry(Func<bool> attempt) =>
        Assert.True(Enumerable.Range(0, MostAttempts).Any(_ => attempt()), $"Not reached in {MostAttempts} attempts.");
}
