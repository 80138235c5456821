using System.Text.Json;
using System.Xml;

namespace Quorvane.Engine;

/// <summary>
/// A file that the game ships beside itself cannot be used: it is missing, cut short or not what it should be. No part
/// of the game can go on without what it ships, and nothing that the player does can mend it, so this is never logged
/// and passed over as other faults in a callback are: it ends the run, and the player is told to install the game
/// again. <see cref="Exception.Message"/> is what a developer needs to find the fault; <see cref="Told"/> is what the
/// player reads.
/// </summary>
public sealed class DamagedInstallException : Exception
{
    private DamagedInstallException(string file, string problem, string detail, Exception? cause)
        : base(detail, cause)
    {
        File = file;
        Problem = problem;
    }

    /// <summary>The file's path in the game's folder, such as content/tables/store.json.</summary>
    public string File { get; }

    /// <summary>What is wrong with it, in a player's words: "is missing", "cannot be read (line 2)".</summary>
    public string Problem { get; }

    /// <summary>The sentence that the player reads, which names the file and what is wrong, and what to do.</summary>
    public string Told => $"The game's files are damaged: {File} {Problem}. Install the game again.";

    /// <param name="file">The path in the game's folder.</param>
    public static DamagedInstallException Missing(string file) => new(file, "is missing", $"{file} is missing.", null);

    /// <summary>The file is there, but it is empty, cut short or not in its format.</summary>
    /// <param name="line">The line where reading failed, when it is known; otherwise the cause's, if it gives one.</param>
    public static DamagedInstallException Unreadable(string file, Exception cause, int? line = null)
    {
        line ??= LineOf(cause);
        string problem = line is { } known ? $"cannot be read (line {known})" : "cannot be read";
        return new(file, problem, cause.Message, cause);
    }

    public static DamagedInstallException Empty(string file) => new(file, "is empty", $"{file} is empty.", null);

    /// <summary>The file reads, but what it holds is not what the game needs, as a table that fails its check.</summary>
    public static DamagedInstallException Wrong(string file, string detail, Exception? cause = null) =>
        new(file, "does not hold what the game needs", detail, cause);

    public static bool IsIn(Exception exception) => Within(exception) is not null;

    /// <summary>The damage that <paramref name="exception"/> is, or that it carries inside, or null.</summary>
    public static DamagedInstallException? Within(Exception? exception)
    {
        for (; exception is not null; exception = exception.InnerException)
        {
            if (exception is DamagedInstallException damaged)
                return damaged;
            if (exception is AggregateException { InnerExceptions: var all })
                return all.Select(Within).FirstOrDefault(found => found is not null);
        }

        return null;
    }

    private static int? LineOf(Exception? cause)
    {
        for (; cause is not null; cause = cause.InnerException)
        {
            switch (cause)
            {
                case JsonException { LineNumber: { } line }:
                    return (int)line + 1;
                case XmlException { LineNumber: > 0 and var line }:
                    return line;
                case ILineFault { Line: > 0 and var line }:
                    return line;
            }
        }

        return null;
    }
}

/// <summary>A fault in a text file that knows the line it was found on, counted from 1.</summary>
public interface ILineFault
{
    int Line { get; }
}
