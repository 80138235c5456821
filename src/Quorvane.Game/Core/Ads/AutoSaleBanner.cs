/*
 * Sizes a node to the banner's height, scaled from 100 on a screen 1280 high, so 1920 gives 150;
 * offBanner makes the strip zero high.
 */
namespace Quorvane.Game;

/// <summary>Keeps a strip of a screen free for the banner.</summary>
public sealed class AutoSaleBanner : Component
{
    private const float ReferenceScreenHeight = 1280;
    private const float ReferenceHeight = 100;

    public Node rect = null!;
    public float sizeHeightBanner = ReferenceHeight;

    protected override void Created()
    {
        sizeHeightBanner = Screen.Height / ReferenceScreenHeight * ReferenceHeight;
        rect.Size = rect.Size with { Y = GameController.Instance.offBanner ? 0 : sizeHeightBanner };
    }
}
