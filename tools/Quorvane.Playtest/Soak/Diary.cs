namespace Quorvane.Playtest;

/// <summary>How long a run has lasted over all its restarts, and the last things that were done to it.</summary>
internal sealed class Diary
{
    private const int KeptLines = 25;

    private readonly Queue<string> lines = new();
    private double beforeRestart;

    public double Seconds => beforeRestart + (Runtime.IsRunning ? Time.RealNow : 0);

    public void Note(string deed)
    {
        lines.Enqueue($"  {Seconds,8:F2}  {deed}");
        if (lines.Count > KeptLines)
            lines.Dequeue();
    }

    public void NoteRestart(TimeSpan away)
    {
        Note($"restart, {away} later");
        beforeRestart += Time.RealNow;
    }

    public override string ToString() => string.Join('\n', lines);
}
