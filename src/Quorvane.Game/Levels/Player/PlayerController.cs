/*
 * Sets up the character and brings it into the level. Init must come first, as it fetches the
 * controller and camera that the other methods use; it then begins a life and starts the walk-in.
 * Appear waits for the level, places the character below the start and requests a path, whose
 * completion, Arrive, hands over to play or to the boost popup. ChangeState ignores a repeated
 * state, so Appear and StandIdle write curState directly where the animation must play regardless.
 */
namespace Quorvane.Game;

/// <summary>The player's character in a level.</summary>
public sealed partial class PlayerController : Component
{
    /// <summary>How far below the level's start the walk-in begins.</summary>
    private const float WalkInLength = 1;

    /// <summary>The character chosen for play.</summary>
    public static int PlayerId_InGame;

    public PlayerState curState;
    public Rig animPlayer = null!;
    public float maxHp;
    public bool isDiscovered;
    public Node shield = null!;
    public LayerMask boxMask = Layers.WallMask;
    public Seeker seeker = null!;
    public PathFollower aiPath = null!;
    public CircleCollider circle = null!;
    public Body body = null!;

    /// <summary>The marker at the end of the route line.</summary>
    public Node arrow = null!;
    /// <summary>
    /// Keeps the walking speed while aiPath.MaxSpeed is zeroed at each stop; OnPathComplete copies
    /// it back when a path arrives.
    /// </summary>
    public float maxSpeed;
    public bool isDie;
    public bool isResuceting;
    public bool isInited;

    private GamePlayController controller = null!;
    private Camera cameraGame = null!;

    /// <summary>This life's own copy of the character's record: its Hp is the health that is left.</summary>
    public DataPlayerModle infoPlayer { get; private set; } = null!;

    public static DataPlayerModle? ChosenRecord =>
        GameController.Instance.dataContains.dataPlayer.GetDataPlayer(PlayerId_InGame);

    public void Init()
    {
        controller = GamePlayController.Instance;
        cameraGame = controller.cameraController.myCamera;
        SetNewState();
        aiPath.MaxSpeed = maxSpeed = infoPlayer.speedMove;
        isInited = true;
        AppearPlayer(isReAppear: false);
    }

    public void AppearPlayer(bool isReAppear) => Run(Appear(isReAppear));

    public void ChangeState(PlayerState state)
    {
        if (curState == state)
            return;

        curState = state;
        ChangeAnim(state);
    }

    private void ChangeAnim(PlayerState state)
    {
        if (state == PlayerState.run)
        {
            animPlayer.Play("run");
        }
        else if (state == PlayerState.idle)
        {
            animPlayer.Play("idle");
            // Only this route to idle checks for a wall; StandIdle skips the check.
            CheckRotateWall();
        }
    }

    /// <summary>Begins a life.</summary>
    private void SetNewState()
    {
        isCanMove = true;
        isDie = false;
        infoPlayer = new DataPlayerModle(ChosenRecord!);
        // Must be read from the fresh copy before any damage and before SetColor below, which
        // divides by it.
        maxHp = infoPlayer.Hp;
        Node.SetActive(true);
        animPlayer.Node.SetActive(true);
        ChangeState(PlayerState.idle);
        SetColor(maxHp, isStealthy);
        circle.Enabled = true;
        aiPath.Enabled = true;
        arrow.SetParent(controller.Node);
    }

    private IEnumerator<Wait> Appear(bool isReAppear)
    {
        while (!controller.currentLevel.Exists())
            yield return Wait.Frame;

        // Has to precede the new request, because Halt cancels whatever the seeker is working on.
        Halt();
        this.KillTweens();
        // The walk goes straight up: for a start at (3, 5) the character is placed at (3, 4).
        Vector2 start = controller.currentLevel.posStart.Position;
        (Node.Position, Node.Rotation) = (start - new Vector2(0, WalkInLength), 0);
        curState = PlayerState.run;
        ChangeAnim(curState);
        // Lets OnPathComplete accept the path even while the level is in Pause, and keeps
        // IsSteerable false.
        isWalkingIn = true;
        // A failed path also ends in EndWalk, so Arrive still runs if no other request is waiting.
        RequestPath(start, () => Arrive(isReAppear));
    }

    private void Arrive(bool isReAppear)
    {
        isWalkingIn = false;
        isCanMove = true;
        StandIdle();
        // Endless offers boosts only on a reappearance, not on the first walk-in. Elsewhere the
        // stored level decides: with the setting at 4, level 3 gets no popup and level 4 does.
        bool offersBoosts = GameController.Instance.gameMode == GameMode.Endless
            ? isReAppear && !controller.isExitEnless
            : DataManager.CurrentLevel >= RemoteConfigController.GetIntConfig("level_start_show_boots", 4);
        if (offersBoosts)
            BuyItemPlayer();
    }

    private void StandIdle()
    {
        curState = PlayerState.idle;
        animPlayer.Node.SetActive(true);
        animPlayer.Play("idle");
    }
}
