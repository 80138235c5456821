/*
 * Frees a captive once the player has stayed within radiusRescue for timeRescue seconds. Update
 * does nothing until Init has run; after that, each frame either advances the rescue timer or
 * resets it, and a full timer leads through Free to the Rescue routine, which clears the display,
 * pays the reward and hides the node. A player's respawn also leads to Free, with a wider radius
 * and no timer. Both ways are closed once isResuceDone is set.
 */
namespace Quorvane.Game;

/// <summary>A captive, freed by the player staying close for a moment. Walls do not come between them.</summary>
public class HostageController : Component
{
    private const float ReviveRescueRadius = 2;
    private const float CheerSeconds = 1;
    private const float HandDrop = 0.5f;

    public int ID_Hostage;
    public DataHostageModle? data;
    public bool isInited;
    public Rig dragonCtr = null!;
    public Image circleImg = null!;
    public LineVisual lineRenderer = null!;

    /// <summary>The call for help, with its bubble.</summary>
    public Node helpTxt = null!;
    public float radiusRescue = 1.5f;
    public float timeRescue = 1.55f;
    public bool isResuceDone;

    /// <summary>How long the player has been in range without a break.</summary>
    public float timerResuce;

    private GamePlayController gamePlayController = null!;
    private GameUI gameScene = null!;

    public virtual void InitInfo()
    {
        // The ID is used as an index, so one outside the table throws here.
        data = GameController.Instance.dataContains.dataHostage.datas[ID_Hostage];
        gameScene = GamePlayController.Instance.gameScene;
    }

    public virtual void Init()
    {
        InitInfo();
        isInited = true;
        RegisterListenerEvent();
        helpTxt.SetActive(true);
        gamePlayController = GamePlayController.Instance;
    }

    public virtual void RegisterListenerEvent() => this.Listen(EventID.PLAYER_RESPAWN, _ => CheckRescued());

    public virtual void WasRescued() => Run(Rescue());

    public virtual void PushEventRescue()
    {
        gamePlayController.CallRescueHostage(Node.Position, isKillPlayer: false);
        gamePlayController.RewardRescueHostage(ID_Hostage);
    }

    /// <summary>The first Rescue level shows the way: its hand points at the first hostage who is still held.</summary>
    public static void PointAtNext()
    {
        if (DataManager.CurrentLevelRescue != 1)
            return;

        GamePlayController play = GamePlayController.Instance;
        play.gameScene.DisableHandTut();
        // The hand was hidden just above, so it stays hidden when no held hostage is found.
        if (play.cache_listHostages.Find(hostage => !hostage.isResuceDone) is { Node.Position: var place })
            play.gameScene.ShowHandTut(place.X, place.Y - HandDrop);
    }

    public void CreateItemDiamonds(int count)
    {
        for (int i = 0; i < count; i++)
            GamePool.Instance.Get<ItemDiamond>(GamePool.Instance.itemDiamond, Node.Position).Throw(isTutorial: false);
    }

    protected override void Update()
    {
        if (!isInited || isResuceDone)
            return;

        if (LivingPlayerWithin(radiusRescue) is { } player)
            Untie(player);
        else
            CancelRescue();
    }

    /// <summary>
    /// A distance equal to the radius still counts as inside. A dead player gives null, which makes
    /// Update reset the rescue just as leaving the circle does.
    /// </summary>
    private Node? LivingPlayerWithin(float radius) =>
        gamePlayController.playerController is { isDie: false, Node: var player }
        && Vector2.Distance(player.Position, Node.Position) <= radius
            ? player
            : null;

    private void Untie(Node player)
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(Node.Position, player.Position);
        gameScene.DisableHandTut();
        // The fill is set before this frame's time is added, so it starts at 0 and trails the
        // timer by a frame: at 0.775 of 1.55 seconds it is 0.5.
        circleImg.Fill = timerResuce / timeRescue;
        timerResuce += Time.Delta;
        if (timerResuce >= timeRescue)
            Free();
    }

    private void CancelRescue()
    {
        timerResuce = 0;
        circleImg.Fill = 0;
        lineRenderer.Points.Clear();
    }

    /// <summary>Whoever died within reach of a hostage need not stand there again.</summary>
    private void CheckRescued()
    {
        if (!isResuceDone && LivingPlayerWithin(ReviveRescueRadius) is not null)
            Free();
    }

    private void Free()
    {
        // Set before the rescue runs, because PointAtNext skips hostages by this flag and would
        // otherwise point at this one again.
        isResuceDone = true;
        WasRescued();
    }

    private IEnumerator<Wait> Rescue()
    {
        // Update no longer runs its rescue branch by now, so the line and the circle have to be
        // cleared here.
        CancelRescue();
        GamePool.Instance.Get(GamePool.Instance.effectDie, Node.Position, Node.Rotation);
        gamePlayController.listHostages.Remove(this);
        PointAtNext();
        helpTxt.SetActive(false);
        PushEventRescue();
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxEnemyDie);
        dragonCtr.Play("2_Jump", times: 1);
        // The node stays active for this second so that the jump can be seen.
        yield return Wait.Seconds(CheerSeconds);

        Node.SetActive(false);
    }
}
