namespace Quorvane.Playtest;

/// <summary>Shows what became of a row of the levels command: the same run, with a small picture of every turn.</summary>
internal static class Replay
{
    public static int Run(string level, string folder, int seed, string bot)
    {
        int turn = 0;
        LevelTrial trial = LevelId.Parse(level).Try(
            bot, seed, game => game.Screenshot(Path.Combine(folder, $"{turn++:0000}.png"), Screen.Width / 3, Screen.Height / 3));
        Console.WriteLine($"{turn} pictures in {folder}: {(trial.IsWon ? "won" : "lost")} on attempt {trial.Attempts}");
        return 0;
    }
}
