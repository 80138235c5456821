/*
 * Supplies the save a run starts from: the seed picks the entry, and the entry's delegate writes
 * it, drawing any varying values from the Random it is handed.
 */
namespace Quorvane.Playtest;

/// <summary>The saves that runs start from, taken in turn by seed.</summary>
internal static class StartingSaves
{
    /// <summary>
    /// Upper bounds of Next are exclusive, so mid-game levels run 4 to 19; "rich" leaves at most
    /// 8999 coins of headroom below int.MaxValue.
    /// </summary>
    private static readonly (string Name, Action<Random> Write)[] All =
    [
        ("fresh", _ => { }),
        ("mid-game", dice => Player(level: dice.Next(4, 20), coins: dice.Next(3000), gems: dice.Next(20), energy: dice.Next(200))),
        ("rich", dice => Player(level: dice.Next(8, 70), coins: int.MaxValue - dice.Next(9000), gems: 100_000, energy: 5000)),
        ("broke", dice => Player(level: dice.Next(2, 40), coins: 0, gems: 0, energy: dice.Next(8))),
        ("last level", dice => Veteran(DataManager.MaxLevel - dice.Next(2), DataManager.MaxLevelRescue - dice.Next(2))),
        ("all modes", dice => Veteran(level: dice.Next(20, 75), rescueLevel: dice.Next(1, 35))),
    ];

    /// <summary>
    /// Seed 1 gives "fresh", 6 "all modes", 7 "fresh" again; the unsigned cast keeps the index from
    /// going negative for seeds below 1.
    /// </summary>
    public static (string Name, Action<Random> Write) For(int seed) => All[(uint)(seed - 1) % All.Length];

    private static void Player(int level, int coins, int gems, int energy)
    {
        HomeDriving.ReturningPlayer(level);
        Saves.SetInt(StringHelper.COIN, coins);
        Saves.SetInt(StringHelper.GEM, gems);
        Saves.SetInt(StringHelper.ENERGY, energy);
    }

    /// <summary>
    /// Builds on Player with fixed amounts, so only the two levels vary.
    /// </summary>
    private static void Veteran(int level, int rescueLevel)
    {
        Player(level, coins: 20_000, gems: 60, energy: 200);
        DataManager.CurrentLevelRescue = rescueLevel;
        DataManager.AddGreenKnife(30, Reason.none);
        DataManager.SumCurKey = 2;
    }
}
