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

    public void OnClickRandomBoots() => RewardedVideo.Show(ActionWatchVideo.RandomBoots, StartRandomBoost);

    private void StartRandomBoost()
    {
        gameScene.ActiveRandomBoots(false);
        List<BoostsItem> boosts = GameController.Instance.boostsData.lsItem.FindAll(boost => boost.isActiveNow);
        if (boosts.Count == 0)
            return;

        BoostsItem boost = Chance.Pick(boosts);
        playerController?.UseItem(boost);
        ItemPlayerCountDown.Init(boost.type, boost.countdown);
    }
}
