namespace Quorvane.Game;

/// <summary>One reward as a popup or list shows it.</summary>
public sealed class GiftRewardShow
{
    public TypeItem type;
    public int amount;

    /// <summary>Null for the usual icon of the kind.</summary>
    public Sprite? icon;

    public GiftRewardShow()
    {
    }

    public GiftRewardShow(TypeItem type, int amount, Sprite? icon = null) =>
        (this.type, this.amount, this.icon) = (type, amount, icon);
}
