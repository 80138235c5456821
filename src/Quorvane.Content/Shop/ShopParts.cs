namespace Quorvane.Content;

/// <summary>What the screens that sell things have in common.</summary>
internal static class ShopParts
{
    /// <summary>Where a page's balances stand, under its header.</summary>
    public const float WalletY = 474;

    public static Node Wallet(WalletBox box, float counterWidth = 208) => Kit.Row(
        18,
        Kit.Counter(Kit.Icon(TypeItem.Energy), out box.txtEnergy, counterWidth),
        Kit.Counter(Kit.Icon(TypeItem.Coin), out box.txtCoin, counterWidth),
        Kit.Counter(Kit.Icon(TypeItem.Gem), out box.txtGem, counterWidth));

    /// <summary>A row of tabs that tells <paramref name="chosen"/> the index of the one pressed.</summary>
    public static Node Tabs(out ToggleSwitchSprite[] toggles, Action<int> chosen, params Toggle[] tabs)
    {
        foreach ((int i, Toggle tab) in tabs.Index())
            tab.Clicked += () => chosen(i);

        toggles = Array.ConvertAll(tabs, tab => tab.Node.Add(new ToggleSwitchSprite
        {
            targetImage = tab.Face,
            onSprite = Sprite.Load("ui/tab-on"),
            offSprite = Sprite.Load("ui/tab-off"),
        }));
        return Kit.Tabs(tabs);
    }

    public static ElementReceverIAP PackCell(float size, Tone tone)
    {
        var cell = new ElementReceverIAP();
        Kit.RewardCell(out cell.iconReward_Img, out cell.valueReward_Txt, size, tone).With(cell);
        return cell;
    }

    /// <summary>A pool of light in which a character or a prize stands.</summary>
    public static Node Spotlight(float size, Color color, params Node[] contents) =>
        Kit.Area(size, size, Kit.Glow(size * 1.3f, color.WithAlpha(0.55f)), Kit.Rays(size * 1.35f, color.WithAlpha(0.6f)))
            .Holding(contents);
}
