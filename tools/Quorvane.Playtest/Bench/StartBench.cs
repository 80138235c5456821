using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Playtest;

/// <summary>Starts the real executable on a returning player's save, and reads the moments of its start from its log.</summary>
internal static class StartBench
{
    private const int Starts = 5;
    private const double BytesPerMegabyte = 1024 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>By then the work that a start leaves to other threads is done, and counts in the memory.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(3);

    /// <summary>The game's own build: the copy that lies beside this tool is not compiled ahead of time.</summary>
    private static string Executable => Path.Combine(
        (string)AppContext.GetData("GameFolder")!, OperatingSystem.IsWindows() ? "Quorvane.Desktop.exe" : "Quorvane.Desktop");

    public static IEnumerable<Figure> Measure()
    {
        byte[] save = ReturningPlayersSave();
        Timings firstFrame = new(), ready = new();
        long mostBytes = 0;
        for (int i = 0; i < Starts; i++)
        {
            string folder = Directory.CreateTempSubdirectory("quorvane-").FullName;
            File.WriteAllBytes(Path.Combine(folder, "save.json"), save);
            DateTime launched = DateTime.UtcNow;
            using Process game = Process.Start(Executable, ["--data-dir", folder]);
            try
            {
                firstFrame.Add(WaitForLine(game, folder, "The first picture is up") - launched);
                ready.Add(WaitForLine(game, folder, $"Showing {Context.SceneName.HOME_SCENE}.") - launched);
                Thread.Sleep(Stay);
                mostBytes = Math.Max(mostBytes, Math.Max(game.PeakWorkingSet64, game.WorkingSet64));
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
                Directory.Delete(folder, recursive: true);
            }
        }

        return
        [
            new("first_frame_ms", firstFrame.Median, 500),
            new("ready_ms", ready.Median, 1500),
            new("rss_mb", mostBytes / BytesPerMegabyte, 250),
        ];
    }

    private static byte[] ReturningPlayersSave()
    {
        using var game = new GameDriver(new DriverOptions { Now = DateTime.Now, Prepare = () => HomeDriving.ReturningPlayer(20) });
        game.WaitForHome();
        game.Restart();
        return File.ReadAllBytes(Path.Combine(game.DataFolder, "save.json"));
    }

    /// <summary>When the game logged a line with this text.</summary>
    private static DateTime WaitForLine(Process game, string folder, string text)
    {
        for (var waited = Stopwatch.StartNew(); !game.HasExited && waited.Elapsed < Patience; Thread.Sleep(100))
        {
            using var log = new StreamReader(
                File.Open(Path.Combine(folder, "game.log"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
            if (log.ReadToEnd().Split('\n').FirstOrDefault(line => line.Contains(text)) is { } found)
                return DateTime.Parse(found.Split(' ')[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        }

        throw new TimeoutException($"The game never logged \"{text}\".");
    }
}
