namespace Quorvane.Game;

/// <summary>The card of a character that a number of videos unlocks.</summary>
public sealed class UpgradePlayerItemAds : UpgradePlayerItem
{
    /// <summary>The videos needed.</summary>
    public int Amount;

    public Button videoBtn = null!;
    public Label txtCountADs = null!;

    /// <summary>A count beyond what the card needs reads as none, since one at the top of an int would wrap below it.</summary>
    public int CountVideoADs
    {
        get => Stored.GetInRange(StringHelper.COUNT_ADS_PLAYER + ID, 0, 0, Amount);
        set => Stored.SaveInt(StringHelper.COUNT_ADS_PLAYER + ID, value);
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        videoBtn.Node.SetActive(IsLocked);
        txtCountADs.Text = $"{CountVideoADs} / {Amount}";
    }

    protected override void Started()
    {
        base.Started();
        videoBtn.Clicked += () =>
            RewardedVideo.Show(ActionWatchVideo.Upgrade_Player, ActionReward, RewardedVideo.ActionSkip, ActionNotLoad);
    }

    private void ActionNotLoad() => videoBtn.Refuse();

    private void ActionReward()
    {
        if (++CountVideoADs >= Amount)
        {
            Unlock();
            this.PostEvent(EventID.RELOAD_PLAYER_BOX);
        }

        RefreshUI();
    }
}
