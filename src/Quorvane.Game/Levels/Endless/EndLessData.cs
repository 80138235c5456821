namespace Quorvane.Game;

/// <summary>The order of an endless run: group after group of twenty levels, each shuffled, and then the first again.</summary>
public sealed class EndLessData
{
    private const int GroupSize = 20;

    /// <summary>Only whole groups of Mission numbers are drawn from, so a level beyond them waits for its group to fill.</summary>
    public static int GroupCount => DataManager.MaxLevel / GroupSize;

    /// <summary>The endless levels that a run draws from: 1 up to this.</summary>
    public static int LevelCount => GroupCount * GroupSize;

    public static int currentGruopLevel;

    /// <summary>The next index into <see cref="lsMixLevel"/>.</summary>
    public static int currentLevel;

    public List<EndLessLevel> levels = [];
    public int coefficient;
    public int coinReward;
    public List<int> lsMixLevel = [];

    public void Init()
    {
        currentGruopLevel = currentLevel = 0;
        MixLevel();
    }

    /// <summary>A group gives way before it is used up, so no run meets all of its levels.</summary>
    public int GetLevel()
    {
        int index = currentLevel++;
        if (currentLevel >= lsMixLevel.Count - 1)
        {
            currentGruopLevel = (currentGruopLevel + 1) % GroupCount;
            currentLevel = 0;
            MixLevel();
        }

        return lsMixLevel[index];
    }

    public void MixLevel()
    {
        int before = currentGruopLevel * GroupSize;
        int count = Math.Min(GroupSize, DataManager.MaxLevel - before);
        lsMixLevel = [.. Enumerable.Range(before + 1, count)];
        for (int i = 0; i < count; i++)
        {
            (int a, int b) = (Chance.Range(0, count), Chance.Range(0, count));
            (lsMixLevel[a], lsMixLevel[b]) = (lsMixLevel[b], lsMixLevel[a]);
        }
    }

    public int Coefficient() => DataManager.m_CountEndless / levels.Count;
}
