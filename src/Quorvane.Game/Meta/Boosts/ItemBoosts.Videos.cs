namespace Quorvane.Game;

// The two ways in which a slot gives boosts for a video.
public sealed partial class ItemBoosts
{
    /// <summary>What the popup's random video may give, in the order in which its slot shows their pictures.</summary>
    public static readonly TypeItem[] RandomKinds = [TypeItem.Stealthy, TypeItem.Drone, TypeItem.Crazy];

    public Sprite[] iconBoots = [];
    public Label? numRewardVideo;

    /// <summary>The boost is not sold: an empty slot shows <see cref="addVideoBtn"/> instead.</summary>
    public bool isOnlyAddByVideo;

    public Button? addVideoBtn;

    private static int RandomAmount => RemoteConfigController.GetAmountConfig(StringHelper.ConfigFerrik.NUM_REWARD_BOOT_VIDEO, 2);

    public void InitVideoRandom(BoostsBox box)
    {
        (boostsBox, boostsData) = (box, GameController.Instance.boostsData);
        btnAdd.Clicked = OnClickWatchVideo;
        numRewardVideo?.Text = $"+{RandomAmount}";
        ShowRandomItemVideo(0);
        if (TutorialStep >= VideoStep)
            ShowTutorial(hand: TutorialStep == VideoStep, locked: false);
    }

    public void ShowRandomItemVideo(int first) => icon.CycleThrough(iconBoots, first);

    public void OnClickWatchVideo() =>
        RewardedVideo.Show(ActionWatchVideo.BuyItemPlayerRandom, ActionReward, RewardedVideo.ActionSkip, ActionNotLoad);

    public void OnClickAddWatchVideoOnly() =>
        RewardedVideo.Show(ActionWatchVideo.BuyItemEndless, ActionRewardAddVideoOnly, RewardedVideo.ActionSkip, ActionNotLoad);

    /// <summary>No notice: the button only shakes its head.</summary>
    private void ActionNotLoad() => (addVideoBtn ?? btnAdd).Refuse();

    private void ActionReward()
    {
        TypeItem kind = Chance.Pick(RandomKinds);
        boostsData.Claim(kind, RandomAmount, Reason.Ads);
        boostsBox.RefeshUI();
        handTutObj.SetActive(false);
        PopupRewardBase.Announce(kind, RandomAmount);
    }

    /// <summary>The grant's event equips the boost.</summary>
    private void ActionRewardAddVideoOnly()
    {
        GameController.Instance.dataContains.boostsEnlessData.Claim(itemData!.type, 1, Reason.Ads);
        PopupRewardBase.Announce(itemData.type, 1);
    }
}
