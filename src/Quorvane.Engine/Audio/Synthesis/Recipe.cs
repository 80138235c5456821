namespace Quorvane.Engine;

/// <summary>A sound as its text file describes it. The format is explained in docs/sound.md.</summary>
public sealed class Recipe
{
    internal const int BeatsPerBar = 4;

    internal Recipe()
    {
    }

    /// <summary>The stated length, or else that of the sections.</summary>
    public double Seconds => Length ?? (Sections.Sum(section => section.Bars) * BarSeconds);

    /// <summary>What rings on past the end of a loop sounds at its start, so the seam cannot be heard.</summary>
    public bool Loops { get; internal set; }

    internal double? Length { get; set; }

    /// <summary>The level of the loudest sample, in decibels below full scale.</summary>
    internal float Peak { get; set; } = -6;

    internal double Tempo { get; set; } = 120;

    /// <summary>Where in its beat an off-beat eighth falls: 0.5 is straight, 0.67 a full shuffle.</summary>
    internal double Swing { get; set; } = 0.5;

    internal double BarSeconds => BeatsPerBar * 60 / Tempo;

    /// <summary>Timbres that sound once, without a score.</summary>
    internal List<Timbre> Layers { get; } = [];

    internal List<Section> Sections { get; } = [];

    /// <exception cref="FormatException">Names the sound and the line at fault.</exception>
    public static Recipe Parse(string name, string text) => new RecipeParser(name).Parse(text);

    /// <summary>Patterns that play together; one that is shorter than the section repeats.</summary>
    internal sealed record Section(int Bars, Pattern[] Patterns);
}
