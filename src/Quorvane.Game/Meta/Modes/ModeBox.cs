/*
 * Joins the two mode banners with a bar for the next character sold for green knives. Init wires
 * the banners, and each start redraws them and the bar from the current data. SetUpUIKnifeGreen
 * also runs after a hostage claim and when the roster closes, since both can change the knives or
 * the next character.
 */
namespace Quorvane.Game;

/// <summary>Offers the two side modes, over the way to the next green-knife character.</summary>
public sealed class ModeBox : BaseBox
{
    private const float RestingScale = 0.6f;
    private const float CallingScale = 0.7f;

    private static readonly Color OutOfReach = Color.Bytes(67, 65, 65);

    private static ModeBox? instance;

    public HostageBanner hostageBanner = null!;
    public EnlessBanner enlessBanner = null!;
    public Image progessKnifeGreenImg = null!;
    public Label valueKnifeGreenTxt = null!;
    public Button unlockPlayerKnifeGreenBtn = null!;
    public Image unlockPlayerKnifeGreenImg = null!;

    public static ModeBox Setup() => Popups.Get(ref instance, PopupPaths.MODE_BOX, box => box.Init());

    /// <summary>
    /// Must run once for each box: the banners add their click handlers, so a second run would make
    /// one click act twice.
    /// </summary>
    public void Init()
    {
        hostageBanner.Init(this);
        enlessBanner.Init();
    }

    public void SetUpUIKnifeGreen()
    {
        DataContains tables = GameController.Instance.dataContains;
        var next = NextUnlock.ForKnives(tables.dataPlayer, tables.coinUnlockPlayerDatabase);
        progessKnifeGreenImg.Fill = next.Share;
        valueKnifeGreenTxt.Text = next.Caption;
        // Grey means for sale but too dear. With nothing for sale the picture stays white and the
        // button is disabled; a character that is too dear leaves it clickable.
        unlockPlayerKnifeGreenImg.Color = next is { IsForSale: true, IsAffordable: false } ? OutOfReach : Color.White;
        unlockPlayerKnifeGreenBtn.Interactable = next.IsForSale;
        unlockPlayerKnifeGreenBtn.Settle(RestingScale);
        if (next.IsAffordable)
            unlockPlayerKnifeGreenBtn.Pulse(CallingScale, seconds: 0.25f, from: RestingScale);
    }

    public void OpenUpgradePlayerBox()
    {
        var roster = UpgradePlayerBox.Setup();
        // Assigned rather than added, so opening the roster repeatedly still leaves a single
        // redraw.
        roster.actionCloseBase = SetUpUIKnifeGreen;
        roster.Show(TypeShopPlayer.KnifeGreen);
    }

    protected override void OnStart()
    {
        base.OnStart();
        hostageBanner.InitState();
        enlessBanner.InitState();
        SetUpUIKnifeGreen();
    }
}
