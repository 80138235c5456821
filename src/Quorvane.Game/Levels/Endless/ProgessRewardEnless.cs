/*
 * Init reads the milestones, spreads their markers along the bar and clears the run's totals;
 * AddProcess then books the passed levels and any knives earned. The counts change at once, while
 * the marker's bump, the flying knives and the clearing of the bar wait until its tween has ended.
 * The run's totals are static and outlive this component, whereas the round's counts belong to it.
 * Each AddProcess ends with EndGameBox.OweRun, after the totals are up to date.
 */
namespace Quorvane.Game;

/// <summary>The milestone bar of an endless run. It only counts the green knives: the result screen pays them.</summary>
public sealed class ProgessRewardEnless : Component
{
    private const float StepSeconds = 0.25f;
    private const float PulseScale = 1.1f;

    /// <summary>The levels passed in this run.</summary>
    public static int currentPassTotal;
    public static int totalKinfeClaim;

    /// <summary>What this run has earned so far, kept as owed until its result pays.</summary>
    public static int? owedId;

    public Node content = null!;
    public ProgessRewardEnlessElement[] rewards = [];
    public Image processBar = null!;
    public Label levelPassTxt = null!;
    public Node left = null!;
    public Node right = null!;
    public int require1 = 3;
    public int require2 = 3;
    public int require3 = 3;
    public int totalRequire;

    /// <summary>The levels passed in this round.</summary>
    public int currentPass;
    public Node flagObj = null!;
    public Node newBestObj = null!;
    public DataRewardEnless dataReward = new();
    public Label roundTxt = null!;

    /// <summary>The milestones reached in this round.</summary>
    public int currentRank;

    /// <summary>This run has beaten the best. The stored best cannot tell, as it keeps up with the run.</summary>
    public static bool IsNewBest { get; private set; }

    public Camera? m_camera { get; private set; }

    /// <summary>How far into a round each milestone lies.</summary>
    private int[] Stops => [require1, require1 + require2, totalRequire];

    public void Init()
    {
        currentPassTotal = totalKinfeClaim = 0;
        owedId = null;
        dataReward = DataRewardEnless.Current;
        m_camera = Camera.Main;
        List<DataRewardEnlessModel> data = dataReward.data;
        (require1, require2, require3) = (data[0].requirePass, data[1].requirePass, data[2].requirePass);
        // The bar and the round number divide by this. DataRewardEnless.Current accepts remote
        // milestones only if their sum is above 0 and fits an int.
        totalRequire = require1 + require2 + require3;
        for (int i = 0; i < rewards.Length; i++)
        {
            // Requirements of 3, 3 and 4 put the stops at 3, 6 and 10, so the markers stand at
            // 0.3, 0.6 and 1 of the way. There are three stops, so rewards may hold no more than
            // three markers.
            float x = float.Lerp(left.Position.X, right.Position.X, (float)Stops[i] / totalRequire);
            rewards[i].objModel.Position = rewards[i].objModel.Position with { X = x };
            rewards[i].numReward.Text = data[i].numReward.ToString();
        }

        newBestObj.SetActive(IsNewBest = false);
        ResetProgess();
    }

    public void ResetProgess()
    {
        currentRank = 0;
        Array.ForEach(rewards, marker => marker.activeReward.SetActive(false));
        processBar.FillTo(0, StepSeconds);
        // Whole-number division counts the finished rounds: with 10 levels to a round, 9 passed
        // show round 1 and 10 show round 2.
        roundTxt.Text = Localization.Format("s_round", $"<color=yellow>{(currentPassTotal / totalRequire) + 1}</color>");
    }

    public void AddProcess(int pass)
    {
        currentPass += pass;
        currentPassTotal += pass;
        levelPassTxt.Text = currentPassTotal.ToString();

        // Only landing exactly on a stop counts: with stops at 3, 6 and 10, a currentPass of 6
        // gives index 1 and 7 gives -1.
        int milestone = Array.IndexOf(Stops, currentPass);
        if (milestone >= 0)
        {
            totalKinfeClaim += dataReward.data[milestone].numReward;
            currentRank = milestone == DataRewardEnless.Milestones - 1 ? 0 : currentRank + 1;
        }

        bool endsRound = currentPass >= totalRequire;
        // The callback runs after currentPass may have dropped to 0 below, so it relies on the
        // milestone and endsRound worked out beforehand.
        processBar.FillTo((float)currentPass / totalRequire, StepSeconds).Then(() =>
        {
            if (milestone >= 0)
                Celebrate(milestone);
            if (endsRound)
                ResetProgess();
        });
        if (endsRound)
            currentPass = 0;

        // The best is compared before it is raised. With a best of 12, the 13th level sets the
        // flag and stores 13, and the 14th beats that in turn, so the flag stays on.
        newBestObj.SetActive(IsNewBest = DataManager.BestLevelPassEnless < currentPassTotal);
        if (IsNewBest)
            DataManager.SetBestLevelPassEnless(currentPassTotal);
        EndGameBox.OweRun();
    }

    public void SetActiveContent(bool isActive)
    {
        content.SetActive(isActive);
        flagObj.SetActive(isActive);
    }

    public void AnimDoneRewardElemet(int id) => rewards[id].objModel.Bump(PulseScale, StepSeconds);

    protected override void Update()
    {
        // This shows the flight alone; totalKinfeClaim does not change.
        if (Input.DeveloperKeyPressed(Key.Space))
            FlyUpKnives(milestone: 0, amount: 1);
    }

    private void Celebrate(int milestone)
    {
        AnimDoneRewardElemet(milestone);
        rewards[milestone].activeReward.SetActive(true);
        FlyUpKnives(milestone, dataReward.data[milestone].numReward);
    }

    private void FlyUpKnives(int milestone, int amount) =>
        RewardLook.FlyUp(rewards[milestone].objModel.Position, TypeItem.GreenKnife, amount);
}
