namespace Quorvane.Testing;

/// <summary>How one bot fared on one level. Seconds and health are those of its last attempt.</summary>
/// <param name="Attempts">How many it took, or was given.</param>
/// <param name="IsWon">Whether the last of them was won.</param>
/// <param name="Seconds">From the end of the walk-in.</param>
/// <param name="Health">What was left.</param>
/// <param name="Faults">Guards that got stuck meanwhile.</param>
public sealed record LevelTrial(int Attempts, bool IsWon, float Seconds, float Health, IReadOnlyList<string> Faults)
{
    public const int MostAttempts = 5;

    /// <summary>An attempt that has not ended by now counts as lost.</summary>
    private const double AttemptSeconds = 150;

    public bool IsWonAtOnce => IsWon && Attempts == 1;

    /// <summary>Plays one level on a fresh save with the standard character, starting over after each loss.</summary>
    public static LevelTrial Run(
        LevelSet set, int number, int seed, Func<GameDriver, int, Bot> newBot, Action<GameDriver>? eachTurn = null)
    {
        // Damage goes by the stored Mission level in every mode, so the other two are played at the harshest.
        int stored = set == LevelSet.Mission ? number : LevelSet.Mission.Count;
        using var game = new GameDriver(new DriverOptions { Seed = seed, Prepare = () => HomeDriving.ReturningPlayer(stored) });
        List<string> faults = [];
        for (int attempt = 1; ; attempt++)
        {
            Begin(game, set, number);
            double startedAt = Time.Now;
            var watch = new GuardWatch(game.Play, faults);
            bool isWon = newBot(game, seed + attempt).Play(AttemptSeconds, () =>
            {
                watch.Check();
                eachTurn?.Invoke(game);
            });
            if (isWon || attempt == MostAttempts)
                return new(attempt, isWon, (float)(Time.Now - startedAt), MathF.Max(game.Player.infoPlayer.Hp, 0), faults);

            // A death is counted, and later eases the level, only once the character has fallen.
            game.WaitUntil(() => !game.Player.isDie || !game.Player.Node.IsActive);
        }
    }

    private static void Begin(GameDriver game, LevelSet set, int number)
    {
        if (set == LevelSet.Endless)
        {
            // A run draws its first level by lot, so every lot is made this one.
            foreach (int lot in Enumerable.Range(1, set.Count))
                Templates.Register(set.TemplatePrefix + lot, () => LevelTemplates.Build(set.Load(number)));
            game.PlayLevel(DataManager.CurrentLevel, GameMode.Endless);
        }
        else
        {
            game.PlayLevel(number, set == LevelSet.Rescue ? GameMode.Rescue : GameMode.Mission);
        }
    }
}
