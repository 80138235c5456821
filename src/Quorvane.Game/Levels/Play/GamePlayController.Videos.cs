namespace Quorvane.Game;

// The two rewarded videos of the display.
public sealed partial class GamePlayController
{
    public void OnClickSkipLevel()
    {
        // Nobody should sit through a video for a level that is already theirs.
        if (IsWon)
            return;

        Time.Scale = 0;
        RewardedVideo.Show(ActionWatchVideo.SkipLevel, Skip, close: Resume, noVideo: ShowNotice);

        static void Resume() => Time.Scale = 1;

        static void ShowNotice() =>
            ConfirmNoInternetBox.SetupOverlay().AddMessageNoVideo(Resume);

        void Skip()
        {
            Resume();
            isNotShowInitalEndGame = true;
            Win(GameFinishNow());
        }
    }

    /// <summary>What the display's random video may start: any boost that the Mission and Rescue popup offers.</summary>
    public static List<BoostsItem> RandomBoosts => GameController.Instance.boostsData.lsItem.FindAll(boost => boost.isActiveNow);

    public void OnClickRandomBoots() => RewardedVideo.Show(ActionWatchVideo.RandomBoots, StartRandomBoost);

    private void StartRandomBoost()
    {
        gameScene.ActiveRandomBoots(false);
        List<BoostsItem> boosts = RandomBoosts;
        if (boosts.Count == 0)
            return;

        BoostsItem boost = Chance.Pick(boosts);
        playerController?.UseItem(boost);
        ItemPlayerCountDown.Init(boost.type, boost.countdown);
    }
}
