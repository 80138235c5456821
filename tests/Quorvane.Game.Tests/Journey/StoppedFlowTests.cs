/*
 * Runs each paying flow up to a chosen moment, stops the game there, starts it again and compares
 * all balances with what should be held. A flow is an iterator: it drives the game, and at each
 * moment yields a Due with the expected balances. The theory advances it to the wanted moment,
 * kills or quits, waits for start-up, lets Due.Then play on and compares Held.Now. Flows work out
 * their expectation from balances read before the payment, so a reward that is lost or paid twice
 * shows as a difference.
 */
using static Quorvane.Game.DailyQuestController;

namespace Quorvane.Game.Tests;

/// <summary>
/// Every flow that takes, marks or moves something on before it pays, stopped at each of its moments, by a kill (the next
/// start reads only what was on disk) or by an orderly quit. Whatever the moment, the next start holds each thing once.
/// </summary>
public sealed class StoppedFlowTests : IDisposable
{
    /// <summary>
    /// Serves as an amount easy to tell from ordinary pay, and as a quest requirement too large to
    /// be met.
    /// </summary>
    private const int Prize = 1000;

    /// <summary>What a Rescue level pays in coins by default, beside its hostages.</summary>
    private const int RescueCoins = 100;

    /// <summary>Past the first, whose pointing hand is in the way.</summary>
    private const int RescueLevel = 3;

    /// <summary>
    /// Set by Returning or by TutorialSkip once a flow starts, so it can still be null in Dispose
    /// when the start itself fails.
    /// </summary>
    private GameDriver game = null!;

    public enum Flow
    {
        Result,
        HomePlay,
        GiftBox,
        EndlessRun,
        DirectNextLevel,
        TutorialSkip,
        Revive,
        PrizeKey,
        LoginLastChest,
        OnlineRow,
        QuestChest,
        WheelChest,
        MissionWin,
        RescueWin,
        SkipWin,
        EndlessWin,
        EndlessPickup,
        EndlessLoss,
    }

    public enum Stop
    {
        Kill,
        Quit,
    }

    /// <summary>
    /// Builds a kill and a quit for each moment of each flow. Result, with 4 moments, gives 8
    /// cases, numbered from moment 0 to 3.
    /// </summary>
    public static TheoryData<Flow, int, Stop> Cases
    {
        get
        {
            var cases = new TheoryData<Flow, int, Stop>();
            foreach ((Flow flow, int moments) in Moments)
            {
                for (int moment = 0; moment < moments; moment++)
                {
                    cases.Add(flow, moment, Stop.Kill);
                    cases.Add(flow, moment, Stop.Quit);
                }
            }

            return cases;
        }
    }

    /// <summary>
    /// The counts are kept by hand because a flow cannot be counted without playing it. They must
    /// match the number of yields: a count too high fails in the theory, and one too low leaves the
    /// last moments untested without any failure.
    /// </summary>
    private static Dictionary<Flow, int> Moments => new()
    {
        [Flow.Result] = 4,
        [Flow.HomePlay] = 2,
        [Flow.GiftBox] = 4,
        [Flow.EndlessRun] = 3,
        [Flow.DirectNextLevel] = 2,
        [Flow.TutorialSkip] = 2,
        [Flow.Revive] = 2,
        [Flow.PrizeKey] = 2,
        [Flow.LoginLastChest] = 3,
        [Flow.OnlineRow] = 2,
        [Flow.QuestChest] = 2,
        [Flow.WheelChest] = 3,
        [Flow.MissionWin] = 4,
        [Flow.RescueWin] = 4,
        [Flow.SkipWin] = 4,
        [Flow.EndlessWin] = 2,
        [Flow.EndlessPickup] = 4,
        [Flow.EndlessLoss] = 3,
    };

    /// <summary>
    /// Looked up on every use, because a restart makes a new GameController. Changes that a flow
    /// makes to these tables do not reach the game after the stop.
    /// </summary>
    private static DataContains Tables => GameController.Instance.dataContains;

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_is_lost_or_paid_twice(Flow flow, int moment, Stop stop)
    {
        using IEnumerator<Due> moments = Run(flow).GetEnumerator();
        // An iterator runs nothing until it is first advanced, so moment 0 needs one MoveNext and
        // moment 3 needs four. The flow then stays suspended at its yield while the game is
        // stopped.
        for (int i = 0; i <= moment; i++)
            Assert.True(moments.MoveNext(), $"{flow} has no moment {i}.");
        Due due = moments.Current;

        if (stop == Stop.Kill)
            game.Kill();
        else
            game.Restart();
        game.WaitForStartUp();
        due.Then?.Invoke();

        // A quit has its own expectation just where the flow names one; otherwise both stops must
        // give the same balances.
        Assert.Equal(stop == Stop.Quit && due.Quit is { } quit ? quit : due.Held, Held.Now());
        // Right balances are not enough: a debt still listed would be paid again at a later start.
        Assert.Empty(OwedRewards.Entries);
    }

    [Fact]
    public void A_replay_stills_the_level_so_that_a_guard_taken_down_in_its_fade_wins_nothing()
    {
        Returning();
        game.PlayLevel(4);
        Quest won = Tables.questDatabase.GetQuestByType(QuestEnum.Complete_X_Level)!;
        int progress = won.Progress;
        GamePlayController replayed = game.Play;

        Scenes.Find<GameUI>()!.btnReset();
        game.KillAllGuards();
        // Waiting for a different controller that is already playing makes sure that the fade is
        // over and the checks below see the replayed level's final state.
        game.WaitUntil(() => GamePlayController.Instance != replayed && game.Play.stateLevel == StateLevel.Playing);

        Assert.False(replayed.IsWon);
        Assert.Equal((4, progress), (DataManager.CurrentLevel, won.Progress));
        Assert.Null(Scenes.Find<EndGameBox>());
    }

    [Fact]
    public void A_kill_during_the_celebration_keeps_the_step_that_the_win_gave_the_gift_bar()
    {
        Returning();
        RewardAccumulateController bar = GameController.Instance.rewardAccumulateController;
        bar.CurrentPercent = 0;
        game.PlayLevel(4);
        game.KillAllGuards();
        // This one frame carries the win to the disk, and the kill then falls before any result
        // box.
        game.Step();
        game.Kill();
        game.WaitForStartUp();
        // Fetched again, since the earlier bar belongs to the killed game.
        bar = GameController.Instance.rewardAccumulateController;
        float step = bar.CurrentPercent;

        Win(DataManager.CurrentLevel);

        // The size of a step is measured, not assumed: from 0, one win gives a step and the next
        // must make it two. The check for more than 0 keeps a bar that never moved from passing as
        // 0 = 2 × 0.
        Assert.Equal((true, 2 * step), (step > 0, bar.CurrentPercent));
    }

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    private static StageReward Stage(int level) => Tables.stageRewardDatabase.GetStageReward(level)!;

    /// <summary>
    /// Picks the iterator without starting it. MissionWin, RescueWin and SkipWin share the last
    /// arm, since they differ just in how the level is won. A new flow without an arm of its own
    /// would land there too.
    /// </summary>
    private IEnumerable<Due> Run(Flow flow) => flow switch
    {
        Flow.Result => Result(),
        Flow.HomePlay => HomePlay(),
        Flow.GiftBox => GiftBox(),
        Flow.EndlessRun => EndlessRun(),
        Flow.DirectNextLevel => DirectNextLevel(),
        Flow.TutorialSkip => TutorialSkip(),
        Flow.Revive => Revive(),
        Flow.PrizeKey => PrizeKey(),
        Flow.LoginLastChest => LoginLastChest(),
        Flow.OnlineRow => OnlineRow(),
        Flow.QuestChest => QuestChest(),
        Flow.WheelChest => WheelChest(),
        Flow.EndlessWin => EndlessWin(),
        Flow.EndlessPickup => EndlessPickup(),
        Flow.EndlessLoss => EndlessLoss(),
        _ => Celebration(flow),
    };

    /// <summary>
    /// Starts the common player of these flows and waits for start-up. The prepare callback runs
    /// last, so a flow can override what is set here.
    /// </summary>
    private void Returning(int level = 4, Action? prepare = null)
    {
        game = GameDriver.Start(() =>
        {
            HomeDriving.ReturningPlayer(level);
            DataManager.RemoveAds = 1;
            DataManager.IsRated_5_Star = true;

            // On the board, so that each win counts, and far from done, so that none claims it.
            DataManager.QuestCurrent_0 = (int)QuestEnum.Complete_X_Level;
            // The object itself is thrown away; what counts is what its setters store.
            // Initializers run in written order, so the quest type is set before the requirement.
            _ = new Quest { questType = QuestEnum.Complete_X_Level, Requirement = Prize };
            prepare?.Invoke();
        });
        game.WaitForStartUp();
    }

    /// <summary>
    /// Plays a level to its result box. Keys are added before the win, so that they belong to the
    /// loot which the result pays.
    /// </summary>
    private EndGameBox Win(int level, int keysFound = 0, GameMode mode = GameMode.Mission)
    {
        game.PlayLevel(level, mode);
        if (keysFound > 0)
            game.Play.AddItemPlayerEat(TypeItem.Key, keysFound);
        game.WinLevel();
        return game.WaitFor<EndGameBox>();
    }

    private IEnumerable<Due> Result()
    {
        Returning();
        game.PlayLevel(4);
        Held before = Held.Now();
        // For level 4 this means the stage's coins and gems, level 5, one more win and one key,
        // all worked out before the win happens.
        Held paid = before.Won(Stage(4)).Plus(TypeItem.Key, 1);
        game.Play.AddItemPlayerEat(TypeItem.Key, 1);
        game.KillAllGuards();
        // Stops in the very frame of the win, before it is saved. A kill therefore falls back to
        // the old balances, while a quit still saves and keeps the win.
        game.WaitUntil(() => game.Play.IsWon);

        // Killed before the frame of the win reaches the disk, the guards' fall goes with it.
        yield return new Due(before, Quit: paid);

        EndGameBox result = game.WaitFor<EndGameBox>();
        yield return new Due(paid);

        // The result moves the key into the balance after a while; this moment comes right after
        // that and before the player collects.
        game.WaitUntil(() => DataManager.SumCurKey == paid.Keys);
        yield return new Due(paid);

        game.Press(result.collectBtn);
        yield return new Due(paid);
    }

    /// <summary>
    /// From the win to its result and its video, for each way that a level is won. A won level cannot be lost, so the
    /// win is kept from the frame after it: the next start stands on the next level and pays the result once.
    /// </summary>
    private IEnumerable<Due> Celebration(Flow flow)
    {
        Returning();
        bool isRescue = flow == Flow.RescueWin;
        GamePlayController play = game.PlayLevel(isRescue ? RescueLevel : 4, isRescue ? GameMode.Rescue : GameMode.Mission);
        play.AddItemPlayerEat(TypeItem.Key, 1);
        // Read after the key is picked up: the key is not in the balance yet, so it is added to
        // the expectation separately.
        Held before = Held.Now();
        Held paid = (isRescue ? before.Rescued(play.countAllHostage) : before.Won(Stage(4))).Plus(TypeItem.Key, 1);
        if (flow == Flow.SkipWin)
        {
            game.Press(play.gameScene.btnSkip);
            game.WatchVideo();
        }
        else if (isRescue)
        {
            // Each call frees one hostage, and the level is won when enough are free.
            while (!play.IsWon)
                play.CallRescueHostage(Vector2.Zero, isKillPlayer: false);
        }
        else
        {
            game.KillAllGuards();
        }

        // One frame later than the first moment of Result, so here a kill must keep the win as
        // well. The check below makes sure that the celebration is still running.
        game.Step();
        Assert.True(play.IsWon && Scenes.Find<EndGameBox>() is null);
        yield return new Due(paid);

        // Picked up after the win, as the last guard's coins are.
        play.AddItemPlayerEat(TypeItem.Key, 1);
        game.Step();
        Assert.Null(Scenes.Find<EndGameBox>());
        paid = paid.Plus(TypeItem.Key, 1);
        yield return new Due(paid);

        EndGameBox result = game.WaitFor<EndGameBox>();
        yield return new Due(paid);

        game.Press(result.videoBtn);
        game.WatchVideo();
        // The video pays the level's reward a second time, but not the keys, the level or the win.
        yield return new Due(isRescue ? paid.Paid(play.countAllHostage) : paid.Paid(Stage(4)));
    }

    /// <summary>A run owes each level as it is passed, and what is picked up on the way to the next is part of it.</summary>
    private IEnumerable<Due> EndlessWin()
    {
        Returning();
        GamePlayController play = game.PlayLevel(4, GameMode.Endless);
        // A passed Endless level pays 150 coins. The Mission level and the win count stay as they
        // were.
        Held paid = Held.Now().Plus(TypeItem.Coin, 150);
        game.KillAllGuards();
        game.Step();
        yield return new Due(paid);

        play.AddItemPlayerEat(TypeItem.Key, 1);
        game.Step();
        // The run still stands on the passed level, so the key falls between that win and the next
        // level.
        Assert.True(play.IsWon);
        yield return new Due(paid.Plus(TypeItem.Key, 1));
    }

    /// <summary>
    /// A run always ends in its result, which counts the loot, so a key or the day's quest item is the run's from the
    /// frame it is picked up, in its first level as in any later one, until the result pays it.
    /// </summary>
    private IEnumerable<Due> EndlessPickup()
    {
        Returning();
        GamePlayController play = game.PlayLevel(4, GameMode.Endless);
        // Nothing has been won yet, so the expectation is one key and one quest item and no coins.
        Held paid = PickUpKeyAndQuestItem(play, Held.Now());
        yield return new Due(paid);

        game.WinLevel();
        // Adds up over the run: 150 coins for the passed level, and two keys and two quest items
        // from the two pickups.
        paid = PickUpKeyAndQuestItem(play, paid.Plus(TypeItem.Coin, 150));
        yield return new Due(paid);

        play.gameScene.PauseEnlessMode();
        game.Press(game.WaitFor<PauseBox>().exitBtn);
        EndGameBox result = game.WaitFor<EndGameBox>();
        yield return new Due(paid);

        game.Press(result.collectBtn);
        yield return new Due(paid);
    }

    /// <summary>A run that ends in a death pays what was picked up in the level that it ended in.</summary>
    private IEnumerable<Due> EndlessLoss()
    {
        Returning();
        GamePlayController play = game.PlayLevel(4, GameMode.Endless);
        // No level was passed, so the 150 coins are missing here on purpose.
        Held paid = PickUpKeyAndQuestItem(play, Held.Now());
        game.KillPlayer();
        ReplayBox offer = game.WaitFor<ReplayBox>();
        yield return new Due(paid);

        // Declining the revive is what ends the run and brings up its result.
        game.Press(offer.btnClose);
        EndGameBox result = game.WaitFor<EndGameBox>();
        yield return new Due(paid);

        game.Press(result.collectBtn);
        yield return new Due(paid);
    }

    /// <returns>What the next start should hold once the two are paid beside <paramref name="paid"/>.</returns>
    private Held PickUpKeyAndQuestItem(GamePlayController play, Held paid)
    {
        // Without a real item for the day, the pickup below would prove nothing.
        Assert.True(Enum.IsDefined(CurItemRequire), "The day's quest has no item.");
        play.AddItemPlayerEat(TypeItem.Key, 1);
        play.AddItemPlayerEat(CurItemRequire, 1);
        // The loot is recorded in the frame after the pickup, so a stop before this step would be
        // too early.
        game.Step();
        return paid.Plus(TypeItem.Key, 1).Plus(CurItemRequire, 1);
    }

    /// <summary>
    /// Energy is charged when the level starts and not at the press. A stop in the fade costs
    /// nothing, so playing after the restart makes one charge in all. A stop inside the level keeps
    /// its charge, and playing again makes two.
    /// </summary>
    private IEnumerable<Due> HomePlay()
    {
        Returning();
        HomeScene home = game.WaitForHome();
        Held paid = Held.Now().Plus(TypeItem.Energy, -DataManager.EnergyForPlay);
        game.Press(home.btPlay);
        Assert.True(SceneFade.IsRunning);
        yield return new Due(paid, Then: PlayFromHome);

        WaitForLevel();
        yield return new Due(paid.Plus(TypeItem.Energy, -DataManager.EnergyForPlay), Then: PlayFromHome);
    }

    private IEnumerable<Due> GiftBox()
    {
        Returning();
        // Puts the bar at 75, from where the win of level 4 fills it and brings up the gift box.
        GameController.Instance.rewardAccumulateController.CurrentPercent = 75;
        // With one possible reward the draw is certain, so the expected balance can be worked out
        // beforehand.
        Tables.rewardAccumulateData.rewards = [new(TypeItem.Coin, Prize, weight: 1)];
        Held paid = Held.Now().Won(Stage(4)).Plus(TypeItem.Coin, Prize);
        Win(4);
        RewardAccumulateBox gifts = game.WaitFor<RewardAccumulateBox>();
        // The free gift counts as held from the moment the box shows, before the player picks an
        // element.
        yield return new Due(paid);

        game.Press(gifts.elements[1].claimFreeBtn);
        PopupRewardBase popup = game.WaitFor<PopupRewardBase>();
        yield return new Due(paid);

        game.Press(popup.claimBtn);
        yield return new Due(paid);

        game.Press(gifts.elements[0].claimVideoBtn);
        game.WatchVideo();
        game.WaitFor<PopupRewardBase>();
        // The video's gift is a second draw and is held when its popup appears, before it is
        // claimed.
        yield return new Due(paid.Plus(TypeItem.Coin, Prize));
    }

    private IEnumerable<Due> EndlessRun()
    {
        Returning();
        game.PlayLevel(4, GameMode.Endless);
        Held paid = Held.Now().Plus(TypeItem.Coin, 150);
        game.WinLevel();
        yield return new Due(paid);

        // Leaves the run directly, without the pause box that EndlessPickup goes through.
        game.Play.ExitEnless();
        EndGameBox result = game.WaitFor<EndGameBox>();
        yield return new Due(paid);

        game.Press(result.collectBtn);
        yield return new Due(paid);
    }

    /// <summary>The home screen starts levels 1 to 3 by itself, which is when a second charge would show.</summary>
    private IEnumerable<Due> DirectNextLevel()
    {
        Returning(level: 2);
        // Covers the win of level 2 and one charge for level 3. After a stop in the fade, that
        // charge is made when the home screen starts level 3; after a stop inside level 3, a
        // second charge is added.
        Held paid = Held.Now().Won(Stage(2)).Plus(TypeItem.Energy, -DataManager.EnergyForPlay);
        game.Press(Win(2).collectBtn);
        Assert.True(SceneFade.IsRunning);
        yield return new Due(paid, Then: WaitForLevel);

        WaitForLevel();
        yield return new Due(paid.Plus(TypeItem.Energy, -DataManager.EnergyForPlay), Then: WaitForLevel);
    }

    private IEnumerable<Due> TutorialSkip()
    {
        game = GameDriver.Start();
        game.WaitForStartUp();
        // The skip moves a new player to level 1, which the balances read during the tutorial do
        // not show yet.
        Held paid = Held.Now().Plus(TypeItem.Energy, -DataManager.EnergyForPlay) with { Level = 1 };
        Tutorial.Instance.OnClickSkip();
        // The skip is called directly and not pressed, so a frame has to run before its fade can
        // be seen.
        game.Step();
        Assert.True(SceneFade.IsRunning);
        yield return new Due(paid, Then: WaitForLevel);

        WaitForLevel();
        yield return new Due(paid.Plus(TypeItem.Energy, -DataManager.EnergyForPlay), Then: WaitForLevel);
    }

    private IEnumerable<Due> Revive()
    {
        Returning();
        game.PlayLevel(4);
        game.KillPlayer();
        ReplayBox offer = game.WaitFor<ReplayBox>();
        Held before = Held.Now();
        game.Press(offer.gemBtn);
        // The press alone takes no gems: a stop while the offer is still open leaves the player
        // with all of them.
        yield return new Due(before);

        game.WaitForGone<ReplayBox>();
        // Once the offer has closed, the 2 gems are spent and stay spent, even though the revived
        // level is lost with the stop.
        yield return new Due(before.Plus(TypeItem.Gem, -2));
    }

    private IEnumerable<Due> PrizeKey()
    {
        Returning();
        // The one possible prize is a single gem, so three boxes give exactly 3.
        Tables.prizeBoxDatabase.listReward = [new PrizeBoxReward { itemName = TypeItem.Gem, value = 1, weight = 1 }];
        // The three keys found are the three spent on boxes, so the key balance does not change.
        Held paid = Held.Now().Won(Stage(4)).Plus(TypeItem.Gem, 3);
        EndGameBox result = Win(4, keysFound: 3);
        game.Press(result.collectBtn);
        foreach (PrizeBoxItem box in result.prizeCtr.listBox.Take(3))
            game.Press(box.Node.Get<Button>());
        yield return new Due(paid);

        game.Press(result.prizeCtr.btnAds);
        game.WatchVideo();
        yield return new Due(paid.Plus(TypeItem.Key, 1));
    }

    /// <summary>The fourth week's chest, which the next day's new cycle would otherwise forget.</summary>
    private IEnumerable<Due> LoginLastChest()
    {
        // Three full weeks and six days are received and three chests opened, 27 = 3 × 7 + 6, so
        // the next gift is the 28th and completes the fourth week.
        Returning(level: 5, prepare: () => (DataManager.DailyLoginTimesReceived, DataManager.DailyLoginSumChestOpened) = (27, 3));
        NewDailyLoginDataBase calendar = Tables.newDailyLoginDatabase;
        // Weeks and days count from 0: week 3 is the fourth and day 6 the seventh. The chest is
        // cut down to one coin prize, so its content is known.
        calendar.weeks.Find(week => week.week == 3)!.rewards = [new() { item = TypeItem.Coin, value = Prize, weight = 1 }];
        // A day can hold several gifts, so they are added one after another to the current
        // balances.
        Held paid = calendar.getDayReward(6).Aggregate(Held.Now(), (held, gift) => held.Plus(gift.item, gift.value));
        GameController.Instance.LoadScene(Context.SceneName.HOME_SCENE);
        game.WaitForHome(keepPopups: true);

        paid = paid.Plus(TypeItem.Coin, Prize * calendar.GetRewards(3).Count);

        game.Press(game.WaitFor<New_DailyLogin>().btnCollect);
        // The chest is not on screen yet, but its prize must already be held: a stop here falls
        // between the day's gift and the chest.
        Assert.Null(Scenes.Find<OpenChestController>());
        yield return new Due(paid);

        OpenChestController chest = game.WaitFor<OpenChestController>();
        yield return new Due(paid);

        game.Press(chest.btnClaim);
        yield return new Due(paid);
    }

    private IEnumerable<Due> OnlineRow()
    {
        Returning();
        game.WaitForHome();
        OnlineRewardModleData row = OnlineRewardController.Ladder.data[0];
        // Sets the time online to exactly what the first row asks for, so its reward can be
        // claimed at once.
        GameController.Instance.TimeOnlineReward = row.timeOnlineReward;
        Held paid = Held.Now().Plus(row.typeItemReward, row.valueReward);
        game.Press(HomeController.Instance.onlineRewardController.view.openRewardBtn);
        game.Press(game.WaitFor<OnlineRewardBox>().claimButton);
        PopupRewardBase popup = game.WaitFor<PopupRewardBase>();
        // The reward is held when the popup opens; the claim in the next moment must not add it
        // again.
        yield return new Due(paid);

        game.Press(popup.claimBtn);
        yield return new Due(paid);
    }

    private IEnumerable<Due> QuestChest()
    {
        Returning();
        game.WaitForHome();
        Tables.dailyQuestDatabase.quests[0].chestReward.listReward1 = [new(TypeItem.Coin, Prize, 1)];
        CollectItem(CurItemRequire, AmountRequire);
        // Read after the quest's items are collected, so the expectation includes them and adds
        // just the chest.
        Held before = Held.Now();
        game.Press(HomeController.Instance.dailyQuestController.View.itemChests[0].imgChest.Node.Get<Button>());
        OpenChestController chest = game.WaitFor<OpenChestController>();
        // The number of prizes is taken from the opened chest: cells that are not to be shown pay
        // nothing. With 2 shown cells the chest pays 2000 coins.
        Held paid = before.Plus(TypeItem.Coin, Prize * chest.itemRewards.Count(cell => cell.canShow));
        yield return new Due(paid);

        game.Press(chest.btnClaim);
        yield return new Due(paid);
    }

    private IEnumerable<Due> WheelChest()
    {
        // Four spins are already on the bar, so the next one is the fifth and fills it.
        Returning(prepare: () => DataManager.LuckySpinAccumulationSpin = 4);
        game.WaitForHome();
        LuckySpinDataBase table = Tables.luckySpinDataBase;
        RewardDatabase.Reward won = table.rewards.Find(row => row.item == TypeItem.Coin)!;
        // All other rows get weight 0, so the spin can land just on the coin row.
        table.rewards.ForEach(row => row.weight = row == won ? 1 : 0);
        table.rewardsChest = [new(TypeItem.Coin, Prize, 1)];
        // The spin costs 2 gems, pays the row's coins and brings the bar to 5. The chest then pays
        // its prize and sets the bar back to 0, which is the state expected at all three moments.
        Held spun = Held.Now().Plus(TypeItem.Gem, -2).Plus(TypeItem.Coin, won.amount) with { Spins = 5 };
        Held paid = spun.Plus(TypeItem.Coin, Prize) with { Spins = 0 };
        LuckySpin wheel = LuckySpin.Setup();
        game.Press(wheel.btnGem);
        yield return new Due(paid, Then: () =>
        {
            // The full bar's chest comes when the wheel is next opened.
            game.WaitForHome();
            // The table was loaded anew by the restart, so the certain prize has to be set again
            // before the wheel is opened.
            Tables.luckySpinDataBase.rewardsChest = [new(TypeItem.Coin, Prize, 1)];
            LuckySpin.Setup();
            game.Press(game.WaitFor<OpenChestController>().btnClaim);
        });

        PopupRewardBase popup = game.WaitFor<PopupRewardBase>();
        game.Press(popup.claimBtn);
        OpenChestController chest = game.WaitFor<OpenChestController>();
        yield return new Due(paid);

        game.Press(chest.btnClaim);
        yield return new Due(paid);
    }

    private void PlayFromHome()
    {
        game.Press(game.WaitForHome().btPlay);
        WaitForLevel();
    }

    /// <summary>
    /// Checks the scene first, so that the level is asked for its state just once the play scene is
    /// the active one.
    /// </summary>
    private void WaitForLevel() =>
        game.WaitUntil(() => Scenes.ActiveName == Context.SceneName.PLAY_SCENE && game.Play.stateLevel == StateLevel.Playing);

    /// <param name="Held">What the next start holds after a kill.</param>
    /// <param name="Quit">What it holds after an orderly quit, when that differs.</param>
    /// <param name="Then">What the player does after the next start, before the balances are read.</param>
    private sealed record Due(Held Held, Held? Quit = null, Action? Then = null);

    /// <summary>Every balance that a stop could lose or double, and the progress that pays it.</summary>
    private readonly record struct Held(
        int Coin,
        int Gem,
        int Energy,
        int Knives,
        int Hostages,
        int Keys,
        int QuestItems,
        int Level,
        int RescueLevel,
        int Spins,
        int Wins)
    {
        /// <summary>
        /// The arguments follow the order of the record's parameters. All are int, so two swapped
        /// values would still compile. Wins is read from the progress of the level quest that
        /// Returning sets up.
        /// </summary>
        public static Held Now() => new(
            DataManager.Coin, DataManager.Gem, DataManager.Energy, DataManager.GreenKnife, DataManager.Hostage,
            DataManager.SumCurKey, CurProgress, DataManager.CurrentLevel, DataManager.CurrentLevelRescue,
            DataManager.LuckySpinAccumulationSpin, Tables.questDatabase.GetQuestByType(QuestEnum.Complete_X_Level)!.Progress);

        /// <summary>
        /// Adds what a Mission win moves on besides its pay: from level 4 with 0 wins to level 5
        /// with 1.
        /// </summary>
        public Held Won(StageReward stage) =>
            Paid(stage) with { Level = Level + 1, Wins = Wins + 1 };

        /// <summary>
        /// Moves the Rescue level on and leaves the Mission level alone; the win still counts for
        /// the quest.
        /// </summary>
        public Held Rescued(int hostages) =>
            Paid(hostages) with { RescueLevel = RescueLevel + 1, Wins = Wins + 1 };

        /// <summary>What the result pays for a Mission level, once more after its video.</summary>
        public Held Paid(StageReward stage) => Plus(TypeItem.Coin, stage.coinReward).Plus(TypeItem.Gem, stage.gemReward);

        /// <summary>What the result pays for a Rescue level, once more after its video.</summary>
        public Held Paid(int hostages) => Plus(TypeItem.RescueGirl, hostages).Plus(TypeItem.Coin, RescueCoins);

        /// <summary>
        /// Returns a changed copy, and a negative amount is a cost. The named balances are matched
        /// before the day's quest item, so an item that is both counts as the named one. An item
        /// that is neither changes nothing.
        /// </summary>
        public Held Plus(TypeItem item, int amount) => item switch
        {
            TypeItem.Coin => this with { Coin = Coin + amount },
            TypeItem.Gem => this with { Gem = Gem + amount },
            TypeItem.Energy => this with { Energy = Energy + amount },
            TypeItem.GreenKnife => this with { Knives = Knives + amount },
            TypeItem.RescueGirl => this with { Hostages = Hostages + amount },
            TypeItem.Key => this with { Keys = Keys + amount },
            _ when item == CurItemRequire => this with { QuestItems = QuestItems + amount },
            _ => this,
        };
    }
}
