namespace Quorvane.Game;

/// <summary>The display over a level: its number, what is left to do, and the buttons.</summary>
public sealed partial class GameUI : Component
{
    /// <summary>Where the random-boost button rests, relative to the corner that it slides in from.</summary>
    public static readonly Vector2 RandomBootsPlace = new(0, -82);

    private const int FirstLevelWithRandomBoots = 4;
    private const float SlideInSeconds = 1.5f;
    private const int LeastFrameRate = 50;
    private const float SkipPulseEvery = 2.5f;
    private const float SkipPulseScale = 1.1f;
    private const float SkipPulseSeconds = 0.3f;

    public Node targerObj = null!;
    public Label txtTarget = null!;
    public Label? txtFps;
    public Label levelTxt = null!;
    public Solid panelFake = null!;
    public Label targerRescueTxt = null!;
    public Node targerRescueObj = null!;

    public PackShowEndGameController? packShowController;
    public PopupRewardBase? popupRewardBase;

    /// <summary>It lies in the world, so that it stays on what it points at.</summary>
    public Node handTut = null!;
    public Rig winAnims = null!;
    public Button btnSkip = null!;
    public Button btnRandomBoots = null!;
    public float timerSkipBtn;

    private static GamePlayController Play => GamePlayController.Instance;

    public void Init()
    {
        GameMode mode = GameController.Instance.gameMode;
        DisableHandTut();
        SetTxtTarget(0);
        SetTxtResuce(0);
        targerObj.SetActive(mode != GameMode.Rescue);
        targerRescueObj.SetActive(mode == GameMode.Rescue);
        levelTxt.Node.SetActive(mode != GameMode.Endless);
        int number = mode == GameMode.Rescue ? DataManager.CurrentLevelRescue : DataManager.CurrentLevel;
        levelTxt.Text = Localization.Format("s_level", number);

        Play.progessRewardEnless.SetActiveContent(mode == GameMode.Endless);
        btnRandomBoots.KillTweens();
        if (DataManager.CurrentLevel < FirstLevelWithRandomBoots)
            ActiveRandomBoots(false);
        else
            btnRandomBoots.MoveLocalTo(RandomBootsPlace, SlideInSeconds);
    }

    public void SetTxtTarget(int numEnemyDie) => txtTarget.Text = $"{Play.countAllEnemy - numEnemyDie}/{Play.countAllEnemy}";

    public void SetTxtResuce(int numRescue) =>
        targerRescueTxt.Text = $"{Play.countAllHostage - numRescue}/{Play.countAllHostage}";

    public void ShowHandTut(float x, float y)
    {
        handTut.Position = new Vector2(x, y);
        handTut.SetActive(true);
    }

    public void DisableHandTut() => handTut.SetActive(false);

    public void ActiveSkip(bool isActive) => btnSkip.Node.SetActive(isActive);

    public void ActiveRandomBoots(bool isActive) => btnRandomBoots.Node.SetActive(isActive);

    /// <summary>
    /// A won level has already moved on to the next one, so it is the result that comes next, not a replay. A level that
    /// is being replayed is stilled first, so that no win can begin during the fade and then be lost with the scene.
    /// </summary>
    public void btnReset()
    {
        if (!Play.IsWon && SceneFade.To(Context.SceneName.PLAY_SCENE, Color.Grey, GameController.FadeSpeed))
            Play.StillForReplay();
    }

    protected override void Started()
    {
        popupRewardBase?.Node.SetActive(false);
        winAnims.Node.SetActive(false);
    }

    protected override void Update()
    {
        Screen.TargetFrameRate = Math.Max(Screen.TargetFrameRate, LeastFrameRate);
        if (!btnSkip.Node.ActiveSelf)
            return;

        timerSkipBtn += Time.Delta;
        if (timerSkipBtn < SkipPulseEvery)
            return;

        timerSkipBtn = 0;
        btnSkip.ScaleTo(SkipPulseScale, SkipPulseSeconds).Loop(times: 4, yoyo: true);
    }
}
