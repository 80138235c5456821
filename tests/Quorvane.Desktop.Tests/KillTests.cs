/*
 * Kills a saving probe over and over on one data folder and checks what each next start loads. The
 * last "written" and "asked" counts of one run become the lower and upper bounds for what the next
 * may load, so each round depends on the one before it.
 */
using Xunit.Abstractions;

namespace Quorvane.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper report)
{
    /// <summary>Set QUORVANE_KILLS for a longer run.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("QUORVANE_KILLS"), out int kills) ? kills : 5;

    [LinuxFact]
    public void KilledWhileSavingTheNextStartFindsAWholeSaveWithEverythingThatWasConfirmed()
    {
        using var desktop = new VirtualDesktop(withGl: false);
        var chance = new Random(1);
        int confirmed = 0, asked = 0, mostFramesLost = 0;
        // Inclusive, so 5 kills take 6 starts: the first finds an empty folder and must load 0,
        // and the sixth checks what the fifth left.
        for (int start = 0; start <= Kills; start++)
        {
            using ChildProcess probe = desktop.StartProbe(Probe.Saving);
            probe.WaitForLines("written");
            Thread.Sleep(chance.Next(150));
            probe.Kill();

            string[] loaded = probe.Lines("loaded")[0];
            (int paid, int bought, bool troubled) = (int.Parse(loaded[0]), int.Parse(loaded[1]), bool.Parse(loaded[2]));
            // Both counts come from one save, so a save torn between two moments would show as
            // unequal numbers.
            Assert.Equal((paid, false), (bought, troubled));
            Assert.InRange(paid, confirmed, asked);

            mostFramesLost = Math.Max(mostFramesLost, asked - paid);
            (confirmed, asked) = (int.Parse(probe.Lines("written")[^1][0]), int.Parse(probe.Lines("asked")[^1][0]));
        }

        report.WriteLine($"{Kills} kills; the worst lost {mostFramesLost} frames.");
    }
}
