namespace Quorvane.Playtest;

/// <summary>The command line cannot be understood.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>The "--name value" options of a command line.</summary>
internal sealed class Arguments(string[] words)
{
    public string? Text(string name) => Array.IndexOf(words, name) is >= 0 and var index
        ? words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.")
        : null;

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out int number) => number,
        _ => throw new UsageException($"{name} needs a whole number."),
    };
}
