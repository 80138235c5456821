namespace Quorvane.Game;

/// <summary>The card of a character that comes with a store pack.</summary>
public sealed class UpgradePlayerItemPack : UpgradePlayerItem
{
    public Button openPack = null!;
    public TypePackIAP typePack;

    public override void RefreshUI()
    {
        base.RefreshUI();
        openPack.Node.SetActive(IsLocked);
    }

    protected override void Started()
    {
        base.Started();
        openPack.Clicked += OpenOffer;
        this.Listen(EventID.BUY_PRODUCT_SUCCESS, OnBought);
    }

    private void OpenOffer()
    {
        if (typePack == TypePackIAP.STARTER_PACK)
            StaterPackBox.Setup().Show();
    }

    /// <summary>The pack's own items have granted the character already.</summary>
    private void OnBought(object? productId)
    {
        if (!StaterPackBox.ProductID.Equals(productId))
            return;

        ShowUnlockEffect();
        RefreshUI();
    }
}
