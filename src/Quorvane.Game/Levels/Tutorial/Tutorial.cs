/*
 * Runs the scripted level as a chain of awaited taps. Started sets the camera and the walking
 * speed and sends the character in. Update turns a press into a world position and offers it to
 * the one target that the current step allows, and the arrival callbacks move the step on. A skip
 * and a finished script both leave through OnClickSkip, which takes effect once.
 */
namespace Quorvane.Game;

/// <summary>The scripted first level: tap a guard, hide, tap the guard who comes to look.</summary>
public sealed partial class Tutorial : Component
{
    private const float TapRadius = 0.8f;
    private const float FinishSeconds = 1;

    public EnemyTutorial[] enemies = null!;
    public PlayerTutorial player = null!;

    /// <summary>The hand pointer.</summary>
    public Node itemTutorial = null!;
    public Node arrow = null!;
    public Node posStart = null!, pos1 = null!, pos2 = null!;
    public Node limitLeft = null!, limitRight = null!, limitUp = null!, limitDown = null!;
    public Camera cameraGame = null!;

    /// <summary>The tap that is awaited: 0 none yet, 1 the first guard, 2 the hiding place, 3 the second guard, 4 done.</summary>
    public int indexPos;
    public Seeker seekerPlayer = null!;
    public PathFollower aiPath = null!;
    public Vector2 posTouch;

    private bool isLeaving;

    public static Tutorial Instance { get; private set; } = null!;

    public void OnClickSkip()
    {
        // A refused scene load changes nothing, so the button can be pressed again. Once a load is
        // accepted, later calls end here, including a Finish that was still waiting.
        if (isLeaving || !GameController.Instance.LoadScene(Context.SceneName.PLAY_SCENE))
            return;

        isLeaving = true;
        DataManager.CurrentLevel = 1;
        GameController.Instance.isTutorial = false;
        PaidStart.Take(GameController.Instance.gameMode, () => DataManager.AddEnergy(-DataManager.EnergyForPlay, true));
    }

    public void Finish()
    {
        // Set only when the script was played to its end; the skip button goes straight to
        // OnClickSkip.
        if (GameController.Instance.gameMode == GameMode.Rescue)
            DataManager.CurrentLevelRescue = 1;
        OnClickSkip();
    }

    public void ShowItemTutorial()
    {
    }

    protected override void Started()
    {
        Instance = this;
        cameraGame.FitTall();

        GameController app = GameController.Instance;
        aiPath.MaxSpeed = app.dataContains.dataPlayer.datas[0].speedMove;
        WalkIn();
        app.isSceneGamePlay = true;
        if (app.offBanner)
            app.velmoAds.DestroyBanner();
    }

    protected override void Update()
    {
        // A press that the interface claims must not count as a move in the level.
        if (!Input.PointerPressed || PlayerController.IsPointerLockUIElement())
            return;

        // Stored before the branches because MoveIfTapped measures from it. During the walk-in the
        // step is 0, which fits no branch, so the tap is dropped.
        posTouch = cameraGame.ScreenToWorld(Input.PointerPosition);
        if (indexPos == 1)
            MoveIfTapped(enemies[0].Node, KillFirstGuard);
        else if (indexPos == 2)
            MoveIfTapped(pos1, CallSecondGuard);
        else if (indexPos == 3)
            MoveIfTapped(pos2, KillSecondGuard);
    }
}
