namespace Quorvane.Playtest;

/// <summary>The command line cannot be understood. The message is one line that says why.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>
/// The words of one command: the places that it needs, such as a folder, then "--name VALUE" options, each of which it
/// must know. Anything else is refused at once, so that a mistyped option never runs the command as if it were not there.
/// </summary>
internal sealed class Arguments
{
    private readonly string command;
    private readonly string[] places;
    private readonly Dictionary<string, string> options = [];

    /// <param name="words">The whole command line, the command first.</param>
    /// <param name="places">What each word after the command stands for, as "DIR".</param>
    /// <param name="known">The options, each with what its value stands for, as "--seed N".</param>
    /// <exception cref="UsageException">A place is missing, or a word is no option of the command or lacks its value.</exception>
    public Arguments(string[] words, string[] places, params string[] known)
    {
        command = words[0];
        string form = string.Join(' ', [command, .. places, .. known.Select(option => $"[{option}]")]);
        string? early = words.Skip(1).Take(places.Length).FirstOrDefault(IsOption);
        if (words.Length <= places.Length || early is not null)
        {
            string missing = places[words.Skip(1).TakeWhile(word => !IsOption(word)).Count()];
            string before = early is null ? "" : $" before {early}";
            throw new UsageException($"{command} needs {missing}{before}: scripts/playtest {form}");
        }

        this.places = words[1..(places.Length + 1)];
        string[] names = [.. known.Select(option => option.Split(' ')[0])];
        string takes = known.Length == 0 ? "it takes no options" : $"it takes {string.Join(", ", known)}";
        for (int at = places.Length + 1; at < words.Length; at += 2)
        {
            string word = words[at];
            if (!IsOption(word))
                throw new UsageException($"{command} does not take \"{word}\" here: scripts/playtest {form}");
            if (!names.Contains(word))
                throw new UsageException($"{command} has no option {word}; {takes}.");
            if (words.ElementAtOrDefault(at + 1) is not { } value || IsOption(value))
                throw new UsageException($"{command} {word} needs a value: {known[Array.IndexOf(names, word)]}.");
            if (!options.TryAdd(word, value))
                throw new UsageException($"{command} {word} is given twice.");
        }
    }

    /// <summary>The word in the given place after the command.</summary>
    public string Place(int index) => places[index];

    public string? Text(string name) => options.GetValueOrDefault(name);

    /// <exception cref="UsageException">The value is not one of those named.</exception>
    public string OneOf(string name, string fallback, IReadOnlyCollection<string> choices) => Text(name) switch
    {
        null => fallback,
        var text when choices.Contains(text) => text,
        var text => throw new UsageException(
            $"{command} {name}: there is no \"{text}\"; there are {string.Join(", ", choices)}."),
    };

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out int number) => number,
        var text => throw new UsageException($"{command} {name} needs a whole number, not \"{text}\"."),
    };

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
