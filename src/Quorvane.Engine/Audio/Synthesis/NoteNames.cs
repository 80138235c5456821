/*
 * Turns a note name into hertz by counting semitones from A4; any other text throws.
 */
namespace Quorvane.Engine;

/// <summary>Reads note names such as A4, F#2 and Bb5 in equal temperament.</summary>
internal static class NoteNames
{
    /// <summary>
    /// A letter's index is its distance from C in semitones.
    /// </summary>
    private const string Scale = "C.D.EF.G.A.B";
    private const float ConcertPitch = 440;
    private const int ConcertSemitone = (4 * 12) + 9;

    public static float ToHertz(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '9' and var octave])
            throw new FormatException($"\"{name}\" is not a note.");

        // Bb5 gives 60 + 11 - 1 = 70, 13 above A4's 57: about 932 Hz.
        int semitone = ((octave - '0') * 12) + Scale.IndexOf(letter) + sign switch { "#" => 1, "b" => -1, _ => 0 };
        return ConcertPitch * MathF.Pow(2, (semitone - ConcertSemitone) / 12f);
    }
}
