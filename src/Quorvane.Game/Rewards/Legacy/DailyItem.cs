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

    /// <summary>The cell's own button does nothing: the collect panel claims.</summary>
    public Button? BtnGet { get; set; }

    /// <summary>Where the collect panel stands on this cell's day.</summary>
    public Node TFPosPopup { get; set; } = null!;

    public void Init(DailyLogin gift, int dayNumber)
    {
        itemImage.Sprite = gift.itemSprite;
        itemImage.Settle();
        titleText.Text = Localization.Format("s_Day", dayNumber);
        valueText.Text = $"{gift.itemNum}";
        bgImage.Sprite = gift.typeGift == TypeItem.Coin ? spCoin : spItem;
        BtnGet?.Clicked = null;
    }

    public void UIRewared() => Look("UIRewared", isClaimed: true);

    public void UIRewaredToday() => Look("UIRewarToday", isToday: true);

    public void UIWaittingReward() => Look("UIwaitReward");

    private void Look(string name, bool isToday = false, bool isClaimed = false)
    {
        Node.Name = name;
        notYetObj.SetActive(!isToday);
        highlightObject.SetActive(isToday);
        objDisable.SetActive(isClaimed);
    }
}
