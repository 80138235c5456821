/*
 * Offers random amounts of coins and gems for watching one video. Setup opens the popup and hooks
 * up the button, OnStart draws the amounts and updates the day's popup records, and a click goes
 * through RewardedVideo. Pay grants the amounts and closes the box, while a video closed without a
 * reward only takes the button away.
 */
using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

/// <summary>The video gift: coins and gems for one rewarded video.</summary>
public sealed class WatchVideo : BaseBox
{
    private const int FallbackCoins = 300;

    private static WatchVideo? instance;

    public ItemRewardVideo rewardCoin = null!;
    public ItemRewardVideo rewardGem = null!;
    public Button btnWatch = null!;

    private int rwCoin;
    private int rwGem;

    public static WatchVideo Setup() => Popups.Open(ref instance, PopupPaths.POPUP_WATCH_VIDEO, box => box.Init());

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
        btnWatch.Node.SetActive(true);
        RandomReward();

        DateTime now = TrustedClock.Now;
        DataManager.RemainPoupAdsInDay--;
        // The flag is set once the popup has been shown, so the start of the day is stamped only
        // while it is still false.
        if (!DataManager.IsFirstTimeShowPoupAdsInDay)
        {
            DataManager.IsFirstTimeShowPoupAdsInDay = true;
            DataManager.TimeStartShowPopupAdsInDay = Stored.DateText(TimeManager.ParseTimeStartDay(now));
        }

        DataManager.LastTimeShowPopupAds = Stored.DateText(now);
    }

    protected override void ActionDoOff()
    {
        ShrinkPanel();
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxClickButton);
    }

    private void Init() => btnWatch.Clicked = WatchVideo_OnClick;

    /// <summary>
    /// Draws once and keeps the results in fields, so that Pay grants the amounts on display. The
    /// fallback applies when the config yields no list.
    /// </summary>
    private void RandomReward()
    {
        List<int>? amounts = RemoteConfigController.GetAmountsConfig(REWARD_COIN_VIDEO_GIRL, "350.400.450.500");
        rwCoin = amounts is null ? FallbackCoins : Chance.Pick(amounts);
        rwGem = Chance.Range(
            RemoteConfigController.GetAmountConfig(MIN_REWARD_GEM, 2),
            RemoteConfigController.GetAmountConfig(MAX_REWARD_GEM, 3));
        rewardCoin.SetView(rwCoin);
        rewardGem.SetView(rwGem);
    }

    /// <summary>
    /// A failed request drops its close action, so the no-video notice is handed HideWatchButton as
    /// well.
    /// </summary>
    private void WatchVideo_OnClick() => RewardedVideo.Show(
        ActionWatchVideo.VideoGirl,
        Pay,
        close: HideWatchButton,
        noVideo: () => ConfirmBox.SetupOverlay().AddMessageNoVideo(HideWatchButton));

    private void Pay()
    {
        RewardLook.FlyToCounter(rewardCoin.Node.Position, TypeItem.Coin, rwCoin);
        DataManager.AddCoin(rwCoin, isUpdateUI: true);
        RewardLook.FlyToCounter(rewardGem.Node.Position, TypeItem.Gem, rwGem);
        DataManager.AddGem(rwGem, isUpdateUI: true);
        backObj.DoOff();
    }

    private void HideWatchButton() => btnWatch.Node.SetActive(false);
}
