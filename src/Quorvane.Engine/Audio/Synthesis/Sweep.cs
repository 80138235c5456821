/*
 * Reads one frequency, or two that a sound slides between, and gives the value at any progress;
 * text that is not a number goes to NoteNames.
 */
using System.Globalization;

namespace Quorvane.Engine;

/// <summary>A frequency that holds ("440", "A4") or slides evenly in pitch ("900>120").</summary>
internal readonly record struct Sweep(float From, float To)
{
    public static Sweep Parse(string text) => text.Split('>') switch
    {
        [var only] => new Sweep(Hertz(only), Hertz(only)),
        [var from, var to] => new Sweep(Hertz(from), Hertz(to)),
        _ => throw new FormatException($"\"{text}\" has more than two ends."),
    };

    /// <summary>
    /// Equal steps multiply by equal ratios: "900&gt;120" is at about 329 halfway, not 510.
    /// </summary>
    public float At(float progress) => progress >= 1 || From == To ? To : From * MathF.Pow(To / From, progress);

    private static float Hertz(string text)
    {
        if (!float.TryParse(text, CultureInfo.InvariantCulture, out float hertz))
            return NoteNames.ToHertz(text);

        // At divides by From and raises the ratio to a power, so both ends must be positive.
        return hertz > 0 ? hertz : throw new FormatException("A frequency must be above zero.");
    }
}
