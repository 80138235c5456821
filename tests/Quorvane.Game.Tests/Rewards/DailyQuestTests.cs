/*
 * Tests the daily quest, which asks for one kind of item each day and opens chests as its bar
 * fills. Tests first reach the home screen through Arrive, then collect items and read the bar
 * through View. NextDay moves the clock on by a day and waits for the new quest, after which
 * CurItemRequire has to be read again.
 */
using static Quorvane.Game.DailyQuestController;

namespace Quorvane.Game.Tests;

public sealed class DailyQuestTests : HomeRewardTest
{
    /// <summary>
    /// Looked up at each use, because the home screen may have been built anew since the last one.
    /// </summary>
    private static DailyQuestView View => HomeController.Instance.dailyQuestController.View;

    [Fact]
    public void Items_found_in_a_level_show_on_the_first_look_at_the_bar()
    {
        Arrive();
        RestartAfter(TimeSpan.Zero);
        Game.PlayLevel(4);
        // Only drops of today's kind count towards the quest, and the test needs at least one of
        // them.
        DropItem[] items = [.. Scenes.FindAll<DropItem>().Where(drop => drop.ItemName == CurItemRequire)];
        Assert.NotEmpty(items);
        foreach (DropItem item in items)
        {
            // Moves the item onto the player and waits until it disappears, which shows that it
            // was picked up.
            item.Node.Position = Game.Player.Node.Position;
            Game.WaitUntil(() => !item.Node.IsActive);
        }

        Game.WinLevel();
        Game.WaitFor<EndGameBox>();
        Return();

        Assert.Equal($"{items.Length}/{AmountRequire}", View.txtProgress.Text);
        Assert.Equal((float)items.Length / AmountRequire, View.imgProgress.Fill);
    }

    [Fact]
    public void A_chest_opens_once_a_day_when_reached_and_from_its_second_list_after_two_openings()
    {
        Arrive();
        ChestDailyQuest chest = Tables.dailyQuestDatabase.quests[0].chestReward;
        (chest.listReward1, chest.listReward2) = ([new(TypeItem.Coin, 5, 1)], [new(TypeItem.Gem, 5, 1)]);

        // One round per day: the first two openings draw coins from the first list, and the third
        // draws gems from the second.
        foreach (TypeItem expected in (TypeItem[])[TypeItem.Coin, TypeItem.Coin, TypeItem.Gem])
        {
            Assert.False(Opens(0));
            // Half the amount reaches chest 0 but not chest 1. The keys are not the item asked
            // for, so they must not fill the rest.
            CollectItem(CurItemRequire, AmountRequire / 2);
            CollectItem(TypeItem.Key, AmountRequire);
            Assert.False(Opens(1));
            Assert.True(Opens(0));
            Assert.Equal([expected], EmptyChest());
            // An opened chest is tinted and turns white again with the next day's quest.
            Assert.NotEqual(Color.White, View.itemChests[0].imgChest.Color);
            Assert.False(Opens(0));

            NextDay();
            Assert.Equal(Color.White, View.itemChests[0].imgChest.Color);
        }

        AssertHomeIsFree();
    }

    [Fact]
    public void The_quest_lasts_through_a_restart_and_ends_at_midnight()
    {
        Arrive(options: NewYearsEve);
        TypeItem item = CurItemRequire;
        // Three items too many must still read as complete and not as a count above the goal.
        CollectItem(item, AmountRequire + 3);

        RestartAfter(TimeSpan.FromSeconds(100));
        Assert.Equal((item, "Complete"), (CurItemRequire, View.txtProgress.Text));
        // The text has to follow a change of language without a restart.
        Localization.language = "German";
        Assert.Equal(Localization.Get("s_Complete"), View.txtProgress.Text);

        // The start was close enough to midnight that the new day falls within these 30 seconds.
        Game.WaitUntil(() => CurItemRequire != item, seconds: 30);
        Assert.Equal((2027, $"0/{AmountRequire}"), (TrustedClock.Now.Year, View.txtProgress.Text));
    }

    [Fact]
    public void No_item_comes_again_until_all_have_had_their_day()
    {
        Arrive();
        List<TypeItem> kinds = Tables.dailyQuestDatabase.ListItemCollect;
        for (int cycle = 0; cycle < 2; cycle++)
        {
            List<TypeItem> asked = [];
            // NextDay also runs after the last kind, so the second cycle starts on a fresh day.
            // Comparing sorted lists proves that each kind came exactly once, in any order.
            for (; asked.Count < kinds.Count; NextDay())
                asked.Add(CurItemRequire);
            Assert.Equal(kinds.Order(), asked.Order());
        }
    }

    private bool Opens(int chest)
    {
        Game.Press(View.itemChests[chest].imgChest.Node.Get<Button>());
        return Shows<OpenChestController>();
    }

    private void NextDay()
    {
        Game.Clock.Advance(TimeSpan.FromDays(1));
        // Without this wait a caller could still read yesterday's item and progress.
        Game.WaitUntil(() => !IsResetQuest);
    }
}
