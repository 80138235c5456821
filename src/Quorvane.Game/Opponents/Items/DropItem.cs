/*
 * Shows an item's icon with a highlight that rises and fades in an endless loop. SetView can
 * change the item and show the node again; Hide only deactivates it.
 */
namespace Quorvane.Game;

/// <summary>A key or a quest item that lies in a level, under a bobbing highlight, until the player touches it.</summary>
public sealed class DropItem : Component
{
    private const float DEL_MOVE = 0.05f;
    private const float TIME_MOTION = 0.5f;
    private const float DimAlpha = 0.5f;

    public Image sprHighlight = null!;
    public Image sprContent = null!;
    public TypeItem _itemName;

    public TypeItem ItemName { get => _itemName; set => _itemName = value; }

    public void SetView(TypeItem item)
    {
        // Stored as well as drawn, because Started takes the icon from ItemName again.
        ItemName = item;
        Node.SetActive(true);
        IconItemData icons = GameController.Instance.dataContains.iconItemData;
        sprContent.Sprite = icons.GetIcon(item);
        sprHighlight.Sprite = icons.GetHightlightIcon(item);
    }

    public void Hide() => Node.SetActive(false);

    protected override void Started()
    {
        sprContent.Sprite = RewardLook.IconOf(ItemName);
        Run(Helper.StartAction(Bob, Chance.Value));
    }

    private void Bob()
    {
        // Each Join runs alongside the Append before it: half a second up while dimming to 0.5,
        // then half a second down while brightening to 1.
        new Sequence(sprHighlight)
            .Append(sprHighlight.MoveLocalTo(new Vector2(0, DEL_MOVE), TIME_MOTION))
            .Join(sprHighlight.FadeTo(DimAlpha, TIME_MOTION))
            .Append(sprHighlight.MoveLocalTo(Vector2.Zero, TIME_MOTION))
            .Join(sprHighlight.FadeTo(1, TIME_MOTION))
            .Loop();
    }
}
