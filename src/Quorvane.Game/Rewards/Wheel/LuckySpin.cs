/*
 * Sets up the lucky wheel's popup and keeps its labels, buttons and chest bar up to date. Created
 * fills the slots from the reward table and links the buttons to the spin methods, which pay,
 * grant and turn the disk through MakeRotation. DoAppear refreshes everything each time the popup
 * appears, and ClaimFinish calls UpdateUI again after a prize. The spins share isTurning and
 * itemSpins with this code, and isTurning goes together with the global escape lock.
 */
namespace Quorvane.Game;

/// <summary>The lucky wheel: a spin for free, for a video or for gems, and a chest after every few.</summary>
public sealed partial class LuckySpin : BaseBox
{
    /// <summary>Set once the wheel has been seen, which ends the home screen's hint.</summary>
    public const string SeenKey = "is_tuted_wheel";

    private const float DimmedAlpha = 0.5f;
    private const float FillSeconds = 0.3f;

    public Node diskRotation = null!;
    public Button btnFree = null!;
    public Button btnAds = null!;
    public Button btnGem = null!;
    public Button closeBtn = null!;
    public Image sliTimesSpin = null!;
    public Node gBtns = null!;
    public Node lightingItem = null!;
    public Label txtAccumulate = null!;
    public Label txtRestTimeFree = null!;
    public Label txtResetTimeAds = null!;
    public Label txtSumItem = null!;
    public Label txtTurnAds = null!;
    public Label txtTurnFree = null!;
    public Label txtGemPrice = null!;
    public Label txtGemsHeld = null!;
    public Node itmGem = null!;

    private static LuckySpin? instance;

    /// <summary>
    /// Filled in Created. MakeRotation looks here for the slot whose item and amount match the
    /// drawn row, and does not spin when there is none.
    /// </summary>
    private List<ItemSpin> itemSpins = [];

    public static bool UnlockNewCharacter => GameController.Instance.dataContains.dataPlayer.GetPlayerLuckySpin() is not null;

    private static LuckySpinDataBase Database => GameController.Instance.dataContains.luckySpinDataBase;

    /// <summary>
    /// Read from the remote config at each use, with 2 as the default. RotaGem keeps one reading,
    /// so the price it checks is the price it charges.
    /// </summary>
    private static int GemPrice =>
        RemoteConfigController.GetAmountConfig(StringHelper.ConfigFerrik.LUCKY_SPIN_GEM_REQUIRE_SPIN, 2);

    private static int SpinsPerChest => RemoteConfigController.GetAmountConfig(StringHelper.ConfigFerrik.NUM_SPIN_OPEN_CHEST, 5);

    public static LuckySpin Setup() => Popups.Open(ref instance, PopupPaths.LUCKY_SPIN);

    public void UpdateUI()
    {
        closeBtn.Interactable = true;
        UpdateFreeSpin();
        UpdateVideoSpins();
        txtGemPrice.Text = $"{GemPrice}";
        ShowGemsHeld();

        RewardDatabase.Reward? gems = Database.GetGemReward();
        // Without a gem row the text is empty and itmGem is hidden.
        txtSumItem.Text = $"{gems?.amount}";
        itmGem.SetActive(gems is not null);
    }

    public void UpdateAccumulation()
    {
        int spins = DataManager.LuckySpinAccumulationSpin;
        // With 3 spins of 5 the bar fills to 0.6. The lower bound of 1 prevents a division by
        // zero, and the cast prevents a whole-number division that would give 0.
        sliTimesSpin.FillTo((float)spins / Math.Max(SpinsPerChest, 1), FillSeconds);
        txtAccumulate.Text = $"{spins}/{SpinsPerChest}";
    }

    /// <summary>
    /// The light takes the target's place and rotation as they are at the call, so ShowPrize calls
    /// this once the disk is at rest. Without a target the light stays where it was.
    /// </summary>
    public void ShowLighting(bool show, Node? target = null)
    {
        lightingItem.SetActive(show);
        if (target is not null)
            (lightingItem.Position, lightingItem.Rotation) = (target.Position, target.Rotation);
    }

    /// <summary>
    /// Acts on the group's node, while the cooldowns set the buttons one by one. Showing the group
    /// again therefore does not open a button that still waits.
    /// </summary>
    public void SetVisibleGroupButtons(bool visible) => gBtns.Faded(visible ? 1 : DimmedAlpha).Interactable = visible;

    protected override void Created()
    {
        itemSpins = [.. Node.FindBelow<ItemSpin>(includeInactive: true)];
        // Slots and rows are paired by position, and the pairing stops at the shorter list. The
        // order of the table thus decides where each prize sits on the wheel.
        foreach ((ItemSpin slot, RewardDatabase.Reward row) in itemSpins.Zip(Database.rewards))
            slot.Fill(row);

        btnFree.Clicked += RotaFree;
        btnAds.Clicked += RoteAds;
        btnGem.Clicked += RotaGem;
        // A gem prize is granted while the disk still turns, without a refresh. ClaimFinish posts
        // this event, which brings the label up to date.
        this.Listen(EventID.COIN_GEM_CHANGE, _ => ShowGemsHeld());
    }

    /// <summary>
    /// A spin is added to the bar as it starts, so with a turn under way the chest is left to
    /// ClaimFinish and is not opened here as well. When a chest is due, the buttons stay off until
    /// its closing callback.
    /// </summary>
    protected override void DoAppear()
    {
        base.DoAppear();
        UpdateUI();
        UpdateAccumulation();
        ShowLighting(false);
        Stored.SetFlag(SeenKey, true);

        // A bar that a stop left full, between the last spin's prize and its chest.
        if (!isTurning && OpenChest())
            SetVisibleGroupButtons(false);
    }

    protected override void ActionDoOff()
    {
        ShrinkPanel();
        MusicManager.Instance.PlayClick();
    }

    protected override void Deactivated()
    {
        base.Deactivated();

        // The lock would outlive a scene that ends during a spin.
        if (isTurning)
            BaseScenes.isLockEscape = false;
    }

    private void ShowGemsHeld() => txtGemsHeld.Text = $"{DataManager.Gem}";
}
