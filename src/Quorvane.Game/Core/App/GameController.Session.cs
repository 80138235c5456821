/*
 * Holds the app-level state of a play session and the one-second timer behind timePlay. Started
 * sizes numWinLevel to one slot per GameMode; until then it is empty and both accessors throw.
 */
namespace Quorvane.Game;

// App-level counters of a play session. Levels keep their own, so these are mostly idle.
public sealed partial class GameController
{
    public StateGame stateGame;
    public int playerHealth = 3;
    public int playerHealthCurrent;
    public int enemyDead;
    public bool winGame;
    public float timePlay;
    public int[] numWinLevel = [];

    public int capingInter;
    public int capingVideoReward;
    public int capingBaner;
    public int capingLoadFailInter;
    public float capingTimeLoadFailInter;
    public int capingLoadFailBaner;
    public float capingTimeLoadFailBaner;

    private IDisposable? CountTimePlay;

    public int GetNumWinLevel(GameMode mode) => numWinLevel[(int)mode];

    public void SetNumWinLevel(GameMode mode, int value) => numWinLevel[(int)mode] = value;

    public void StartLevel()
    {
        winGame = false;
        playerHealthCurrent = playerHealth;
        // Ends the previous level's timer, or two would write timePlay in turn.
        CountTimePlay?.Dispose();
        CountTimePlay = Streams.Interval(1).Subscribe(tick => timePlay = tick).DisposeWith(this);
    }

    public void PauseGame()
    {
        stateGame = StateGame.NONE;
        // Nothing here restores the scale; ApplicationStart sets it back to 1 when a scene
        // unloads.
        Time.Scale = 0;
    }

    protected override void SuspendChanged(bool suspended)
    {
        if (stateGame != StateGame.PLAYING)
            return;

        // ShowDailyReward compares this same stored date at the next start, so leaving mid-play
        // moves the day it counts from.
        if (suspended)
            DataManager.LastTimeOpenGame = TrustedClock.Now;
        else
            Log.Debug($"Away for {TimeManager.CaculateTime(DataManager.LastTimeOpenGame, TrustedClock.Now)} s");
    }
}
