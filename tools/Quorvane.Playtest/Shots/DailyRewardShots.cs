/*
 * Walks through the daily rewards from the home screen, each tour in a game of its own. Progress
 * and timers are written straight into the controllers and the saved data, and the views are then
 * refreshed or opened so that they show it. Claims go through the real buttons, and WaitFor holds
 * each tour until the popup it needs is there.
 */
namespace Quorvane.Playtest;

/// <summary>The quests, the wheel, the login calendar, the online reward and their earlier forms.</summary>
internal static class DailyRewardShots
{
    [Tour]
    private static void Quests(Gallery gallery)
    {
        GameDriver game = gallery.StartAtHome();
        HomeController home = HomeController.Instance;
        gallery.Snap("quests-fresh");

        // Fills the first quest to its requirement; InitQuest then has to run for the list to show
        // it as claimable.
        Quest first = home.questController.questItems[0]!.quest!;
        first.Progress = first.Requirement;
        home.questController.InitQuest();
        // Two short of the goal here, so that adding 2 after the next picture reaches it exactly.
        DailyQuestController.CurProgress = DailyQuestController.AmountRequire - 2;
        DailyQuestController.SetClaimChest(0);
        // The progress is static data, and the view is told to redraw after each change to it.
        home.dailyQuestController.View.UpdateView();
        GameController.Instance.TimeOnlineReward = 1000;
        gallery.Snap("quests-ready");

        DailyQuestController.CurProgress += 2;
        home.dailyQuestController.View.UpdateView();
        game.Press(home.questController.questItems[0]!.btClaim);
        gallery.Snap("quests-claimed", settle: 0.3);
    }

    [Tour]
    private static void Wheel(Gallery gallery)
    {
        GameDriver game = gallery.StartAtHome();
        LuckySpin wheel = LuckySpin.Setup();
        gallery.Snap("wheel");
        game.Press(wheel.btnFree);
        // The popup comes only after the spin, so the press has to wait for it.
        game.Press(game.WaitFor<PopupRewardBase>().claimBtn);
        gallery.Snap("wheel-won", settle: 1.5);
    }

    [Tour]
    private static void Login(Gallery gallery)
    {
        GameDriver game = gallery.StartAtHome();
        (DataManager.DailyLoginTimesReceived, DataManager.DailyLoginSumChestOpened) = (10, 1);
        // Opened after the two counts above are set, so that the calendar starts out from them.
        New_DailyLogin calendar = New_DailyLogin.Setup();
        gallery.Snap("login-due");
        game.Press(calendar.btnAds);
        game.WatchVideo();
        gallery.Snap("login-doubled", settle: 0.5);
    }

    [Tour]
    private static void Online(Gallery gallery)
    {
        GameDriver game = gallery.StartAtHome();
        GameController.Instance.TimeOnlineReward = 1000;
        game.Press(HomeController.Instance.onlineRewardController.view.openRewardBtn);
        gallery.Snap("online-ready");
        // Calls the handler directly instead of pressing the button, and would throw if none were
        // attached.
        game.WaitFor<OnlineRewardBox>().claimButton.Clicked!();
        game.Press(game.WaitFor<PopupRewardBase>().claimBtn);
        gallery.Snap("online-waiting", settle: 1.5);
    }

    [Tour]
    private static void Older(Gallery gallery)
    {
        GameDriver game = gallery.StartAtHome();
        DailyLoginController.ShowDailyLogin();
        gallery.Snap("older-daily-gift");
        // Closes the gift so that it does not show up in the next picture.
        game.Back();
        RewardConfirm.Setup().SetReward([new(TypeItem.Coin, 200, 0), new(TypeItem.Drone, 1, 0)]);
        gallery.Snap("older-reward-confirm");
    }
}
