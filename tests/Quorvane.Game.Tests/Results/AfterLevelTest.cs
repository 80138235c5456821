/*
 * Carries a test from a level to the box that follows it, and on to the home scene. Win starts and
 * wins a level itself, while Die kills the player in the level already running, so its caller must
 * have started one. Both return only once the box is found.
 */
namespace Quorvane.Game.Tests;

/// <summary>A game without interstitials or rating prompts, and the ways to the end of a level.</summary>
public abstract class AfterLevelTest : LevelTest
{
    protected AfterLevelTest()
    {
        Game.WaitForStartUp();
        DataManager.RemoveAds = 1;
        DataManager.IsRated_5_Star = true;
    }

    protected static DataContains Tables => GameController.Instance.dataContains;

    protected static RewardAccumulateController GiftBar => GameController.Instance.rewardAccumulateController;

    /// <summary>
    /// The level must have a row in the stage reward table.
    /// </summary>
    protected static StageReward Stage(int level) => Tables.stageRewardDatabase.GetStageReward(level)!;

    protected static List<string> Listed(EndGameBox result) =>
        [.. result.Node.FindBelow<ElementRewardView>().Select(row => row.valueRewardTxt.Text)];

    protected EndGameBox Win(int level, int keysFound = 0, GameMode mode = GameMode.Mission)
    {
        Game.PlayLevel(level, mode);
        // Keys are added while the level still runs, so that they count as its loot.
        if (keysFound > 0)
            Play.AddItemPlayerEat(TypeItem.Key, keysFound);
        Game.WinLevel();
        return Game.WaitFor<EndGameBox>();
    }

    protected ReplayBox Die()
    {
        Game.KillPlayer();
        return Game.WaitFor<ReplayBox>();
    }

    protected void PayByVideo(Button button)
    {
        Game.Press(button);
        Game.WatchVideo();
    }

    protected void WaitForHome() => Game.WaitUntil(() => Scenes.ActiveName == Context.SceneName.HOME_SCENE);
}
