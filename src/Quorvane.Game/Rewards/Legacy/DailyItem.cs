/*
 * Shows one calendar day. Init fills in the gift and its number, then the panel picks one of three
 * looks, all applied by Look. A look changes only the nodes and never the saved progress.
 */
namespace Quorvane.Game;

/// <summary>One day of the earlier daily gift.</summary>
public sealed class DailyItem : Component
{
    public Image bgImage = null!;
    public Label titleText = null!;
    public Label valueText = null!;
    public Image itemImage = null!;
    public Node highlightObject = null!;
    public Node objDisable = null!;
    public Node notYetObj = null!;
    public Sprite spCoin = null!;
    public Sprite spItem = null!;

    private Button? btnGet;
    /// <summary>
    /// Must be set before this cell is offered, since the panel reads its position to place the
    /// collect buttons.
    /// </summary>
    private Node tfPosPopup = null!;
    private DailyLogin? _dailyLogin;

    public Button? BtnGet
    {
        get => btnGet;
        set => btnGet = value;
    }

    /// <summary>Where the collect panel stands on this cell's day.</summary>
    public Node TFPosPopup
    {
        get => tfPosPopup;
        set => tfPosPopup = value;
    }

    public void Init(DailyLogin gift, int dayNumber)
    {
        _dailyLogin = gift;
        itemImage.Sprite = _dailyLogin.itemSprite;
        itemImage.Settle();
        titleText.Text = Localization.Format("s_Day", dayNumber);
        valueText.Text = $"{_dailyLogin.itemNum}";
        // Coins have a background of their own; all other kinds share one.
        bgImage.Sprite = _dailyLogin.typeGift == TypeItem.Coin ? spCoin : spItem;
        // Assigned, not added, so a repeated Init leaves a single handler; without a button
        // nothing happens.
        btnGet?.Clicked = ShowReciveRewardPanel;
    }

    /// <summary>Does nothing: the panel stands at today's cell by itself.</summary>
    public void ShowReciveRewardPanel()
    {
    }

    public void UIRewared() => Look("UIRewared", isClaimed: true);

    public void UIRewaredToday() => Look("UIRewarToday", isToday: true);

    public void UIWaittingReward() => Look("UIwaitReward");

    private void Look(string name, bool isToday = false, bool isClaimed = false)
    {
        Node.Name = name;
        // Stays visible on claimed days too, where objDisable joins it; only today's cell hides
        // it.
        notYetObj.SetActive(!isToday);
        highlightObject.SetActive(isToday);
        objDisable.SetActive(isClaimed);
    }
}
