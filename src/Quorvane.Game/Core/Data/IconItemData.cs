namespace Quorvane.Game;

/// <summary>The icons of items and packs. A kind without an entry has none.</summary>
public sealed class IconItemData
{
    public Dictionary<TypeItem, Sprite> icons = [];
    public Dictionary<TypeItem, Sprite> highlightIcons = [];
    public Dictionary<TypePackIAP, Sprite> iconsPack = [];

    public Sprite? GetIcon(TypeItem item) => icons.GetValueOrDefault(item);

    public Sprite? GetHightlightIcon(TypeItem item) => highlightIcons.GetValueOrDefault(item);

    public Sprite? GetIconPack(TypePackIAP pack) => iconsPack.GetValueOrDefault(pack);
}
