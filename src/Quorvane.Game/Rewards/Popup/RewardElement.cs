/*
 * Shows an icon with its amount, or a character's model in its place. The popup takes cells from a
 * pool, so Init must undo whatever the previous use left behind.
 */
namespace Quorvane.Game;

/// <summary>One reward of the reward popup.</summary>
public sealed class RewardElement : Component
{
    private const float AppearSeconds = 0.3f;

    public Image iconImg = null!;
    public Label valueTxt = null!;
    public Node? rotateObj;
    public int value;
    public Node? playerIcon;

    public void Init(Sprite? iconSpr, int value, bool isAnim)
    {
        this.value = value;
        // An earlier use for a character may have hidden the icon and the amount.
        ShowItem(true);
        iconImg.Sprite = iconSpr;
        valueTxt.Text = value == 0 ? "" : value.ToString();
        if (isAnim)
            this.PopIn(AppearSeconds, ease: Ease.InBack).Then(() => rotateObj?.SetActive(true));
        else
            this.Settle();
        // The model stands beside this cell, not inside it, so it needs hiding separately.
        playerIcon?.SetActive(false);
    }

    /// <summary>Stands a character in the cell's place.</summary>
    public void Init(int playerId)
    {
        ShowItem(false);
        Node.SetActive(false);
        // Spawned under the parent, since a child of this inactive node would not show.
        playerIcon = GameController.Instance.dataContains.dataPlayer.GetDisplayModel(playerId)?.Spawn(Node.Parent);
    }

    /// <summary>Only the shown number doubles.</summary>
    public void MakeX2() => Run(RewardLook.DoX2(valueTxt, value));

    private void ShowItem(bool isShown)
    {
        iconImg.Node.SetActive(isShown);
        valueTxt.Node.SetActive(isShown);
    }
}
