/*
 * Checks the endless mode: the order in which levels are drawn, the milestone bar with its knives,
 * and how a run ends or carries on. A run begins with Start. Pass wins a level and waits until the
 * next can be played, whereas Win returns at the moment of victory, so that a test can act in the
 * gap between two levels. Leave and DieForGood end the run but leave the wait for the result box
 * to the caller. ProgessRewardEnless keeps the pass and knife totals in static members.
 */
namespace Quorvane.Game.Tests;

public sealed class EndlessTests : LevelTest
{
    public EndlessTests()
    {
        Game.WaitForStartUp();
        Outside.RunOutOfAds();
    }

    private ProgessRewardEnless Bar => Play.progessRewardEnless;

    [Fact]
    public void The_order_climbs_through_the_groups_and_starts_over()
    {
        EndLessData order = GameController.Instance.dataContains.endlessData;
        order.Init();

        // The first round draws 18 levels and each later one 19, so this goes through every group
        // once and then through the first again.
        int[] drawn = [.. Enumerable.Range(0, 18 + (EndLessData.GroupCount * 19)).Select(_ => order.GetLevel())];

        int[][] groups = [drawn[..18], .. drawn[18..].Chunk(19)];
        // A group is 20 consecutive levels: (level - 1) / 20 gives 0 for levels 1 to 20 and 1 for
        // levels 21 to 40.
        Assert.Equal(
            [.. Enumerable.Range(0, EndLessData.GroupCount), 0],
            groups.Select(group => Assert.Single(group.Select(level => (level - 1) / 20).Distinct())));
        Assert.All(groups, group => Assert.Distinct(group));
        Assert.NotEqual(groups[0].Order(), groups[0]);
    }

    /// <summary>
    /// Three usable milestones make a bar. The first case adds up 1 + 2 + 2 = 5 and leaves the
    /// fourth out; the others have too few, no requirePass or no entries, and fall back to a round
    /// of 10.
    /// </summary>
    [Theory]
    [InlineData("""{"data":[{"requirePass":1,"numReward":5},{"requirePass":2},{"requirePass":2},{"requirePass":9}]}""", 5)]
    [InlineData("""{"data":[{"requirePass":1},{"requirePass":2}]}""", 10)]
    [InlineData("""{"data":[{"numReward":1},{"numReward":1},{"numReward":1}]}""", 10)]
    [InlineData("""{"data":[null,null,null]}""", 10)]
    [InlineData("""{"data":null}""", 10)]
    public void Milestones_that_make_no_bar_count_as_missing(string json, int roundLength)
    {
        Outside.SetRemote("reward_enless_data", json);

        Start();

        Assert.Equal(roundLength, Bar.totalRequire);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_run_earns_its_milestones_and_is_paid_however_it_ends(bool byDeath)
    {
        DataManager.SetBestLevelPassEnless(12);
        Start();
        List<int> knives = [];
        for (int passed = 1; passed <= 13; passed++)
        {
            Pass();
            knives.Add(ProgessRewardEnless.totalKinfeClaim);
            Assert.Equal(passed > 12, Bar.newBestObj.IsActive);
            Assert.Single(Scenes.FindAll<Level>());
        }

        // Milestones come after 3, 6 and 10 levels and bring 1, 1 and 2 knives. Round 2 then
        // starts, and its first milestone, 3 levels on at 13, brings the fifth knife.
        Assert.Equal([0, 0, 1, 1, 1, 2, 2, 2, 2, 4, 4, 4, 5], knives);
        Assert.Equal(("13", "Round <color=yellow>2</color>"), (Bar.levelPassTxt.Text, Bar.roundTxt.Text));
        int coins = DataManager.Coin;
        if (byDeath)
            DieForGood();
        else
            Leave();

        EndGameBox result = Game.WaitFor<EndGameBox>();
        Assert.True(result.newBestEnlessObj.IsActive);
        Game.Press(result.collectBtn);
        Game.WaitForHome();
        Assert.Equal((coins + 300, 5), (DataManager.Coin, DataManager.GreenKnife));
        // The best run rises from 12 to 13, while CurrentLevel must stay untouched by the levels
        // passed here.
        Assert.Equal((13, 20), (DataManager.BestLevelPassEnless, DataManager.CurrentLevel));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(1.35)]
    [InlineData(1.62)]
    public void Leaving_between_two_levels_stops_the_chain(double secondsAfterWin)
    {
        Outside.SetRemote("delay_level_show_boots_enless", 0);
        Start();
        Win();
        Game.Wait(secondsAfterWin);
        // If the chain went on after leaving, another level would take the place of this one or a
        // second pass would be counted.
        Level? level = Play.currentLevel;

        Leave();
        Game.Wait(4);

        Assert.Same(level, Play.currentLevel);
        Assert.Equal((1, 1f), (ProgessRewardEnless.currentPassTotal, Time.Scale));
        Assert.NotNull(Assert.Single(BaseScenes.BackStack).Node.Find<EndGameBox>());
    }

    [Fact]
    public void Leaving_with_the_boost_popup_open_uses_no_boost()
    {
        Outside.SetRemote("delay_level_show_boots_enless", 0);
        BoostsItem boost = GameController.Instance.dataContains.boostsEnlessData.lsItem[0];
        Start();
        Game.WinLevel();
        Game.WaitFor<BootsEnlessBox>();
        (boost.num, boost.IsUse) = (2, true);

        Leave();
        Game.WaitFor<EndGameBox>();
        Game.WaitForGone<BootsEnlessBox>();

        Assert.Equal((2, 1f), (boost.num, Time.Scale));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.9)]
    [InlineData(1.45)]
    public void A_lethal_hit_after_the_win_is_forgiven(double secondsAfterWin)
    {
        Start();
        Win();
        Game.Wait(secondsAfterWin);

        Player.HitDam(Player.maxHp, angle: 0);
        Game.Wait(3.5);

        AssertPlaysOn();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_while_the_revive_is_on_offer_or_just_bought_carries_the_run_on(bool isBought)
    {
        Start();
        Game.KillPlayer();
        // The gems pay for the revive in the case that buys it. In the other case the offer is
        // left unanswered when the win comes.
        DataManager.AddGem(10);
        if (isBought)
            Game.Press(Game.WaitFor<ReplayBox>().gemBtn);

        Game.WinLevel();
        Game.Wait(1);

        AssertPlaysOn();
    }

    [Fact]
    public void A_win_after_the_revive_was_declined_changes_nothing()
    {
        Start();
        DieForGood();
        Game.WaitFor<EndGameBox>();

        Game.KillAllGuards();
        Game.Wait(3);

        Assert.Equal((0, false), (ProgessRewardEnless.currentPassTotal, Play.gameScene.Node.IsActive));
    }

    [Fact]
    public void Leaving_beside_a_lit_fuse_costs_no_health()
    {
        PlayEverywhere(Yard.Replace("?^s^", "b^s^"));
        Start();
        var bomber = Scenes.Find<EnemyBoom>()!;
        bomber.aiPath.CanMove = false;
        bomber.At(0, -3).Rotated(0);
        Player.At(0, -1);
        Game.WaitUntil(() => bomber.isBoomActived);
        // Once the fuse is lit, the player is moved to 1.1 units from the bomber, so a blast after
        // leaving would show as lost health.
        Player.At(0, -1.9f);

        Leave();
        Game.Wait(3);

        Assert.Equal((Player.maxHp, false), (Player.infoPlayer.Hp, bomber.Node.IsActive));
    }

    /// <summary>The result counts the loot once, so a key that the character walked on to behind it would be lost.</summary>
    [Fact]
    public void A_walk_under_way_ends_with_the_run()
    {
        PlayEverywhere(Yard);
        Start();
        Vector2 key = Scenes.Find<DropItem>()!.Node.Position;
        float walkSeconds = NavArea.ActiveGrid!.FindPath(Player.Node.Position, key).Length / Player.maxSpeed;
        Game.Tap(key);
        Game.Step();

        Leave();
        Game.WaitFor<EndGameBox>();
        // The wait is longer than the whole walk takes, so a walk that went on would have reached
        // the key by now.
        Game.Wait(walkSeconds + 1);

        // The two counts are compared instead of being fixed at 0: a key picked up before the end
        // is fine as long as it was saved. Loot without a key has no entry, which reads as 0.
        Assert.Equal(Play.itemsPlayerEat.GetValueOrDefault(TypeItem.Key), DataManager.SumCurKey);
    }

    [Fact]
    public void A_missing_level_ends_the_run_with_its_result()
    {
        Start();
        // Entry 1 is the second level of the run, and no level has the number 999, so the first
        // win leads nowhere.
        GameController.Instance.dataContains.endlessData.lsMixLevel[1] = 999;

        Win();

        Assert.Equal("1", Game.WaitFor<EndGameBox>().levelPassTxt.Text);
        Assert.False(Play.gameScene.panelFake.Node.IsActive);
    }

    private void Start() => Game.PlayLevel(20, GameMode.Endless);

    /// <summary>Whichever level the run draws.</summary>
    private static void PlayEverywhere(string map)
    {
        // The text is parsed once, but Build stands inside the lambda, so each load makes a new
        // level from the shared plan.
        LevelPlan plan = LevelParser.Parse("test.level", map);
        for (int level = 1; level <= LevelSet.Endless.Count; level++)
            Templates.Register(LevelSet.Endless.TemplatePrefix + level, () => LevelTemplates.Build(plan));
    }

    private void Win()
    {
        Game.KillAllGuards();
        Game.WaitUntil(() => Play.IsWon);
    }

    private void Pass()
    {
        Game.WinLevel();
        // Control comes back with the next level. The boost popup does not follow every level, so
        // it is closed only if it is there.
        Game.WaitUntil(() => Player.isCanMove);
        if (Scenes.Find<BootsEnlessBox>() is { } boosts)
            Game.Press(boosts.playBtn);
        Game.WaitForGone<BootsEnlessBox>();
    }

    private void Leave()
    {
        Play.gameScene.PauseEnlessMode();
        Game.Press(Game.WaitFor<PauseBox>().exitBtn);
    }

    private void DieForGood()
    {
        Game.KillPlayer();
        Game.Press(Game.WaitFor<ReplayBox>().btnClose);
    }

    private void AssertPlaysOn()
    {
        Assert.Empty(BaseScenes.BackStack);
        Assert.Equal((true, true, true), (Player.Node.IsActive, Player.IsSteerable, Play.gameScene.Node.IsActive));
        Assert.Equal((StateLevel.Playing, Player.maxHp), (Play.stateLevel, Player.infoPlayer.Hp));
    }
}
