/*
 * Draws random remote configurations for the soak to publish, pairing the keys that the game
 * declares with values that are often malformed or out of range. The keys are read by reflection,
 * so a new constant joins in by itself.
 */
using System.Reflection;

namespace Quorvane.Playtest;

/// <summary>Remote configurations as a careless operator might publish them.</summary>
internal static class RemoteNonsense
{
    private const int MostOddValues = 40;

    /// <summary>
    /// Every public static field of both types must be a constant, since GetRawConstantValue throws
    /// on others; constants that are not strings are dropped.
    /// </summary>
    private static readonly string[] Keys =
    [
        .. new[] { typeof(StringHelper.ConfigFerrik), typeof(FerrikConfig) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => field.GetRawConstantValue()).OfType<string>()
            .Append("on_off_languge_mutil").Distinct(),
    ];

    private static readonly string[] Values =
    [
        "0", "0", "1", "2", "-1", "-1", "-500", "99", "100000", "2147483647", "2147483647", "-2147483648", "99999999999999999999",
        "0.001", "1e30", "-1e30", "NaN", "", " ", "true", "soon", "...", "5..x.-3", "0.0.0", "-9.-9", "{}", "[]", "null", "{\"a\":",
    ];

    /// <summary>Switches are thrown sensibly as well, because whole features lie behind them.</summary>
    public static Dictionary<string, string> Draw(Random dice)
    {
        var values = Keys.Where(key => key.StartsWith("on_") && dice.Chance(0.5))
            .ToDictionary(key => key, _ => dice.Pick("true", "false"));
        // Makes 0 to 39 draws. A repeated key keeps its last value, and a switch set above may be
        // overwritten.
        for (int left = dice.Next(MostOddValues); left > 0; left--)
            values[dice.Pick(Keys)] = dice.Pick(Values);
        return values;
    }
}
