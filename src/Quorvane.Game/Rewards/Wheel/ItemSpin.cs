namespace Quorvane.Game;

/// <summary>One slot of the wheel.</summary>
public sealed class ItemSpin : Component
{
    /// <summary>From one slot to the next, clockwise from the top.</summary>
    public const float Degrees = 45;

    public TypeItem itemName;
    public Label txtAmount = null!;
    public int _id;
    public Image _icon = null!;
    public int amount;

    public TypeItem ItemName => itemName;

    public int Id => _id;

    public Vector2 IconPosition => _icon.Node.Position;

    public void Fill(RewardDatabase.Reward row)
    {
        (itemName, amount) = (row.item, row.amount);
        _icon.Sprite = RewardLook.IconOf(row.item);
        SetView(row.amount);
    }

    public void SetView(int amount) => txtAmount.Text = $"{amount}";
}
