/*
 * Binds a slot to one boost in Init and then lets its button equip it, unequip it or open the shop
 * when none is held. The count and the equip flag are read from the saves through the boost's
 * entry, and ShowState redraws the slot from them. A grant from the shop or a video comes back as
 * an event, on which the slot of that boost equips itself.
 */
namespace Quorvane.Game;

/// <summary>A slot of the boost popup: it equips, unequips and refills one boost, or draws one for a video.</summary>
public sealed partial class ItemBoosts : Component
{
    /// <summary>
    /// After a refresh three equipped boosts are enough to disable the other slots; after an Equip
    /// it takes BoostsBox.MostEquipped, which is four.
    /// </summary>
    private const int MostEquippedOnOpening = 3;

    public Image icon = null!;
    public Button btnAdd = null!;
    public Node lockObj = null!;
    public Node handTutObj = null!;

    // The random-video slot has none of these.
    public Label? txtNum, txtName, txtDescription, txtInfoAdd;
    public Image? btnIamge;
    public Sprite? useSpr, addSpr, uneqiupSpr;
    public Node? checkMark;
    public BoostsItem? itemData;

    public int index;

    private BoostsBox boostsBox = null!;
    private BoostsData boostsData = null!;

    public bool IsEquipped => itemData is { IsUse: true };

    public void Init(BoostsItem entry, BoostsBox box, int index)
    {
        (itemData, boostsBox, boostsData, this.index) = (entry, box, box.GetBoostsData(), index);
        txtName?.Text = Localization.Get(entry.name);
        txtDescription?.Text = Localization.Get(entry.des);
        icon.Sprite = RewardLook.IconOf(entry.type);
        btnAdd.Clicked = AddItem;
        addVideoBtn?.Clicked = OnClickAddWatchVideoOnly;
        // While the tutorial runs, TutSetup does not touch a slot beyond the taught ones, so the
        // hand and the lock are cleared here first.
        if (isOnlyAddByVideo)
            ShowTutorial(hand: false, locked: false);

        RefeshUI();
        TutSetup();
    }

    public void RefeshUI()
    {
        if (itemData is null)
            return;

        // PlayGame takes one boost and leaves the flag set, so the last one used must be
        // unequipped here, before the state is drawn and the equipped slots are counted.
        if (itemData.num == 0)
            itemData.IsUse = false;
        ShowState(itemData);
        boostsBox.LimitSlots(MostEquippedOnOpening);
    }

    /// <summary>The slot's button.</summary>
    public void AddItem()
    {
        if (itemData is null)
            return;

        if (itemData.IsUse)
        {
            itemData.IsUse = false;
            ShowState(itemData);
        }
        else if (itemData.num == 0)
        {
            // The shop's ActionDoOff shows the game scene again.
            GamePlayController.Instance.gameScene.Node.SetActive(false);
            ShopBoostsBox.Setup().Show(itemData.type, boostsBox);
        }
        else
        {
            Equip();
        }
    }

    public void Equip()
    {
        // The pattern also fails on a null entry, so the random-video slot can never be equipped.
        if (itemData is not { num: > 0 })
            return;

        itemData.IsUse = true;
        ShowState(itemData);
        icon.Bump();
        boostsBox.LimitSlots(BoostsBox.MostEquipped);
        AdvanceTutorial();
    }

    protected override void Created() => this.Listen(EventID.ON_ADD_BOOTS, onAddBoot);

    private void onAddBoot(object? kind)
    {
        // Claim raises the count before it posts the event, so Equip already finds a boost to use.
        // The kind arrives boxed, and Equals is false for null or for another boost.
        if (itemData is not null && itemData.type.Equals(kind))
            Equip();
    }

    private void ShowState(BoostsItem boost)
    {
        (string caption, Sprite? face) = boost switch
        {
            { IsUse: true } => ("s_uneqiup", uneqiupSpr),
            { num: > 0 } => ("s_use", useSpr),
            _ => ("s_add", addSpr),
        };
        bool needsVideo = isOnlyAddByVideo && boost.num == 0;

        // An equipped boost is shown as already spent, though PlayGame takes it only later: 3 held
        // and equipped reads 2.
        txtNum?.Text = $"{boost.num - (boost.IsUse ? 1 : 0)}";
        txtInfoAdd?.Text = Localization.Get(caption);
        btnIamge?.Sprite = face;
        checkMark?.SetActive(boost.IsUse);
        btnAdd.Node.SetActive(!needsVideo);
        addVideoBtn?.Node.SetActive(needsVideo);
    }
}
