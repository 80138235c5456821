namespace Quorvane.Game;

/// <summary>The popup in which boosts are equipped before a level of Mission or Rescue.</summary>
public class BoostsBox : BaseBox
{
    /// <summary>How many boosts may be equipped for one level, each of which may want its ring on the display.</summary>
    public const int MostEquipped = 4;

    public bool isInited;
    public List<ItemBoosts> itemBoosts = [];
    public ItemBoosts? watchVideoBootRandom;
    public List<ItemPlayerCountDown> itemPlayerCountDowns = [];
    public Button playBtn = null!;
    public Node handTutPlay = null!;

    private static BoostsBox? instance;

    /// <summary>The boosts that have a slot, in slot order.</summary>
    public List<BoostsItem> Offered => GetBoostsData().lsItem.FindAll(boost => boost.isActiveNow);

    public static BoostsBox Setup()
    {
        if (!instance.Exists())
            instance = Scenes.FindTagged(TAG.BOX_BOOST)!.Get<BoostsBox>();
        instance.Node.SetActive(true);
        return instance;
    }

    public override void Show()
    {
        base.Show();
        Init();
    }

    public virtual BoostsData GetBoostsData() => GameController.Instance.boostsData;

    public virtual void SetInstance() => instance = this;

    public void RefeshUI() => itemBoosts.ForEach(slot => slot.RefeshUI());

    /// <summary>Uses up one of each equipped boost. They stay equipped for the next level.</summary>
    public void PlayGame()
    {
        List<BoostsItem> equipped = Offered.FindAll(boost => boost.IsUse);
        equipped.ForEach(boost => boost.num--);

        foreach ((int i, ItemPlayerCountDown widget) in itemPlayerCountDowns.Index())
        {
            widget.SetActive(false);
            if (i < equipped.Count)
                widget.Init(equipped[i].type, equipped[i].countdown);
        }
    }

    public void StopCoolDownItemUI() => itemPlayerCountDowns.ForEach(widget => widget.StopCoolDown());

    /// <summary>With this many boosts equipped, only their own slots can still be pressed.</summary>
    public void LimitSlots(int mostEquipped)
    {
        bool isFull = Offered.Count(boost => boost.IsUse) >= mostEquipped;
        foreach (ItemBoosts slot in itemBoosts)
            slot.btnAdd.Interactable = !isFull || slot.IsEquipped;
    }

    protected override void Created()
    {
        SetInstance();
        playBtn.Clicked += Close;
    }

    private void Init()
    {
        if (isInited)
        {
            RefeshUI();
            return;
        }

        List<BoostsItem> offered = Offered;
        foreach ((int i, ItemBoosts slot) in itemBoosts.Index())
        {
            slot.Node.SetActive(i < offered.Count);
            if (i < offered.Count)
                slot.Init(offered[i], this, i);
        }

        isInited = true;
        watchVideoBootRandom?.InitVideoRandom(this);
    }
}
