namespace Quorvane.Engine;

/// <summary>Some bars of notes for one instrument. The steps of a bar share it evenly.</summary>
internal sealed class Pattern(List<Timbre> instrument)
{
    private const float SoftHit = 0.5f;

    private readonly List<Note> notes = [];

    /// <summary>The timbres that every note sounds together.</summary>
    public List<Timbre> Instrument => instrument;

    public IReadOnlyList<Note> Notes => notes;

    public int Bars { get; private set; }

    public void AddBar(string[] steps)
    {
        double length = 1.0 / steps.Length;
        for (int i = 0; i < steps.Length; i++)
        {
            double start = Bars + (i * length);
            if (steps[i] == "-")
                HoldUntil(start, length);
            else if (steps[i] is "x" or "o")
                notes.Add(new Note(start, length, Hertz: null, steps[i] == "o" ? SoftHit : 1));
            else if (steps[i] != ".")
                notes.AddRange(steps[i].Split('+').Select(name => new Note(start, length, NoteNames.ToHertz(name), 1)));
        }

        Bars++;
    }

    /// <summary>Lengthens the note or chord that would otherwise end at <paramref name="start"/>.</summary>
    private void HoldUntil(double start, double length)
    {
        for (int i = notes.Count - 1; i >= 0 && Math.Abs(notes[i].Start + notes[i].Length - start) < 1e-6; i--)
            notes[i] = notes[i] with { Length = notes[i].Length + length };
    }

    /// <summary>Times are in bars. A note without a pitch is a drum hit.</summary>
    internal readonly record struct Note(double Start, double Length, float? Hertz, float Strength);
}
