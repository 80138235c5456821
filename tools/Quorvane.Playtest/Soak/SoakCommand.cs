/*
 * Runs the soak for consecutive seeds, one after another, and prints a verdict for each and then
 * the shared coverage. A failed seed does not stop the rest; its report gives the diary, a
 * screenshot and the command that repeats it. The exit code is 0 only if every seed held.
 */
namespace Quorvane.Playtest;

/// <summary>Plays one abusive run for each seed, and says what failed and which screens were reached.</summary>
internal static class SoakCommand
{
    public static int Run(int firstSeed, int seeds, int minutes)
    {
        if (seeds < 1 || minutes < 1)
            throw new UsageException("--seeds and --minutes must be 1 or more.");

        var coverage = new Coverage();
        // Starting at 5 with 3 seeds plays 5, 6 and 7.
        int failed = Enumerable.Range(firstSeed, seeds).Count(seed => !Passes(seed, minutes, coverage));
        Console.WriteLine(coverage);
        Console.WriteLine($"soak: {seeds - failed} of {seeds} seeds held for {minutes} minutes of game time");
        return failed == 0 ? 0 : 1;
    }

    private static bool Passes(int seed, int minutes, Coverage coverage)
    {
        // The run is disposed only after the catch block is done, so the report can still describe
        // and photograph the game as it failed.
        using var run = new SoakRun(seed, coverage);
        try
        {
            string summary = run.Play(TimeSpan.FromMinutes(minutes));
            Console.WriteLine($"seed {seed}: ok ({summary})");
            return true;
        }
        catch (Exception fault)
        {
            // A SoakFault's message says enough; any other exception is printed whole, with its
            // stack trace.
            Console.WriteLine($"seed {seed}: FAILED: {(fault is SoakFault ? fault.Message : fault)}");
            Console.WriteLine(run.Describe());
            Console.WriteLine($"  screenshot: {Screenshot(seed)}");
            Console.WriteLine($"  again: scripts/playtest soak --seed {seed} --minutes {minutes}");
            return false;
        }
    }

    private static string Screenshot(int seed)
    {
        // A fault during a restart can leave no game running, and so no screen to save.
        if (!Runtime.IsRunning)
            return "none, the game was between two runs";

        string path = Path.Combine(Directory.CreateTempSubdirectory("quorvane-soak-").FullName, $"seed-{seed}.png");
        Screenshots.Save(path, Screen.Width / 2, Screen.Height / 2);
        return path;
    }
}
