/*
 * Fills one reward cell with an icon and a caption, for the reward popup's pooled rows and the
 * purchase sheet's fixed cells alike.
 */
namespace Quorvane.Game;

/// <summary>One item of a pack, in its reward popup.</summary>
public sealed class ElementReceverIAP : Component
{
    public Image iconReward_Img = null!;
    public Label valueReward_Txt = null!;

    public void Init(TypeItem kind, int amount)
    {
        // Just the default case prints the amount, because a character's amount is its id and
        // removed ads have no count.
        IconItemData icons = GameController.Instance.dataContains.iconItemData;
        (iconReward_Img.Sprite, valueReward_Txt.Text) = kind switch
        {
            TypeItem.RemoveADS => (icons.GetIconPack(TypePackIAP.ROMOVE_ADS), Localization.Get("s_pack_no_ads")),
            TypeItem.CharacterStaterPack => (icons.GetIcon(kind), Localization.Get("s_unlock")),
            _ => (icons.GetIcon(kind), $"{amount}"),
        };
    }
}
