namespace Quorvane.Game;

/// <summary>One slot of the quest board. Its button claims a complete quest, or leads to where it can be advanced.</summary>
public sealed partial class QuestItem : Component
{
    private const float PulseSeconds = 0.3f;
    private const float LayoutDelay = 0.05f;

    public Label txtDecription = null!;
    public Label txtReward = null!;
    public Label txtStatut = null!;
    public Label txtButton = null!;
    public Image iconReward = null!;
    public Image? imgPregressBar;
    public Image iconQuest = null!;
    public Button btClaim = null!;
    public Sprite spriteBtnCollect = null!;
    public Sprite spriteBtnUnCollect = null!;

    /// <summary>Stacks the reward's icon and amount. It is off until the slot has been filled.</summary>
    public Layout verticalLayout = null!;

    public Quest? quest;
    public int slotID;

    public void Init(Quest? quest, int slotID)
    {
        if (quest is null)
            return;

        (this.quest, this.slotID) = (quest, slotID);
        txtReward.Text = $"{quest.reward}";
        iconReward.Sprite = RewardLook.IconOf(quest.itemType);
        iconQuest.Sprite = quest.iconQuest;
        iconQuest.SetNativeSize();
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (quest is null)
            return;

        txtDecription.Text = Localization.Format(quest.description, quest.Requirement);
        txtStatut.Text = $"{quest.Progress}/{quest.Requirement}";
        imgPregressBar?.Fill = quest.IsQuestComplete ? 1 : (float)quest.Progress / quest.Requirement;

        bool offersVideo = quest.questType == QuestEnum.Watch_X_Video;
        bool beckons = quest.IsQuestComplete || offersVideo;
        txtButton.Text = Localization.Get(quest.IsQuestComplete ? "s_claim" : offersVideo ? "s_watch" : "s_go");
        btClaim.Settle().Get<Image>().Sprite = beckons ? spriteBtnCollect : spriteBtnUnCollect;
        if (beckons)
            btClaim.Pulse(seconds: PulseSeconds);
    }

    protected override void Created()
    {
        RefreshUI();
        Tween.After(this, LayoutDelay, () => verticalLayout.Enabled = true);
    }

    protected override void Started()
    {
        btClaim.Clicked += OnClickClaim;
        this.Listen(EventID.COIN_GEM_CHANGE, _ => RefreshUI());

        // An unlock advances its quest after the balance has changed, or with no change at all.
        this.Listen(EventID.SELECT_PLAYER, _ => RefreshUI());
        this.Listen(EventID.RELOAD_PLAYER_BOX, _ => RefreshUI());
    }

    protected override void Activated() => Localization.onLocalize += RefreshUI;

    protected override void Deactivated() => Localization.onLocalize -= RefreshUI;
}
