namespace Quorvane.Game;

/// <summary>Lists what a pack has given.</summary>
public sealed class RewardIAPBox : BaseBox
{
    private const float FlyUpInterval = 0.2f;

    /// <summary>Each item starts this much lower than the last, or they would end on top of one another.</summary>
    private const float FlyUpSpacing = 64;

    /// <summary>Runs once, at the next close.</summary>
    public Action? moreActionOff;

    public Action? actHide;
    public Node contentPool = null!;
    public Template rowTemplate = null!;
    public Button claimBtn = null!;

    private static RewardIAPBox? instance;
    private readonly List<ElementReceverIAP> rewardsPool = [];

    public static RewardIAPBox Setup() =>
        Popups.Open(ref instance, PopupPaths.RECEVER_IAP, box => box.claimBtn.Clicked += box.Close);

    /// <param name="isClaimDailyIap">Lists only what premium pays each day.</param>
    public RewardIAPBox Show(IAPPack pack, bool isClaimDailyIap = false) =>
        List([.. pack.itemsResult.Where(item => !isClaimDailyIap || IAPPack.DailyCurrency(item.Key) is not null)]);

    public RewardIAPBox ShowByWatchVideo(int coins) => List([new(TypeItem.Coin, coins)]);

    protected override void ActionDoOff()
    {
        Guarded.RunOnce(ref moreActionOff);
        ShrinkPanel();
        actHide?.Invoke();
    }

    private static IEnumerator<Wait> FlyUp(KeyValuePair<TypeItem, int>[] items, Vector2 from)
    {
        foreach ((TypeItem kind, int amount) in items.Where(item => item.Key != TypeItem.RemoveADS))
        {
            // A character's amount is its id.
            int count = kind == TypeItem.CharacterStaterPack ? 1 : amount;
            RewardLook.FlyUp(from, kind, count);
            from.Y -= FlyUpSpacing;
            yield return Wait.Seconds(FlyUpInterval);
        }

        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxGetItem);
    }

    private RewardIAPBox List(KeyValuePair<TypeItem, int>[] items)
    {
        rewardsPool.ForEach(row => row.Node.SetActive(false));
        foreach ((TypeItem kind, int amount) in items)
            RewardLook.TakeCell(rewardsPool, rowTemplate, contentPool).Init(kind, amount);

        // On the app's controller, because a long list outlasts the popup.
        moreActionOff = () => GameController.Instance.Run(FlyUp(items, claimBtn.Node.Position));
        return this;
    }
}
