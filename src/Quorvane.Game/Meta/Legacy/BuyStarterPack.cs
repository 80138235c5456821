/*
 * Shows a character in its slot when created; the claim button closes the teaser before it opens
 * the starter-pack box.
 */
namespace Quorvane.Game;

/// <summary>A teaser that leads to the starter-pack offer.</summary>
public sealed class BuyStarterPack : StarterTeaser
{
    public Node charactorSlot = null!;
    public Button btnClaim = null!;

    /// <summary>
    /// Passed by reference, so Popups.Open can fill it.
    /// </summary>
    private static BuyStarterPack? instance;

    public static BuyStarterPack Setup() => Popups.Open(ref instance, PopupPaths.BUY_STARTER_PACK);

    public void Close_OnClick() => Close();

    public void BuyNow_OnClick()
    {
        Close();
        StaterPackBox.Setup().Show();
    }

    protected override void Created()
    {
        btnClaim.Clicked += BuyNow_OnClick;
        PlaceCharacter(charactorSlot);
    }
}
