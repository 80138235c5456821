namespace Quorvane.Game;

/// <summary>One tab of the shop.</summary>
public sealed class PackItem
{
    public required Node content;
    public TypeItem typeItem;
    public List<IAPItem> lsItems = [];

    /// <summary>The shop's backdrop while this tab shows.</summary>
    public required Sprite BG;

    public void Init() => lsItems.ForEach(item => item.InitData(typeItem));

    public void Show() => content.SetActive(true);

    public void Close() => content.SetActive(false);
}
