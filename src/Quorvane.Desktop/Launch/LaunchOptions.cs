/*
 * Turns the command-line arguments into one immutable record, or into a sentence that says what is
 * wrong with them. TryParse starts from the defaults and swaps the record for a changed copy at
 * each option, while UseFolder checks and stores the data folder. Parsing stops at the first
 * problem, and the caller then has a message to show.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Desktop;

/// <summary>The command line. Read by hand, because a parser library would cost start-up time for four options.</summary>
internal sealed record LaunchOptions(string DataFolder, bool Developer = false, bool ShowHelp = false, bool ShowVersion = false)
{
    private const string DataDir = "--data-dir";

    public static string Help => $"""
        {DesktopHost.Title}, a top-down stealth game.

        Options:
          --data-dir DIR  Keep saves, settings and logs in DIR (default: {DefaultDataFolder}).
          --developer     Turn on the developer tools and debug lines in the log.
          --help          Show this help.
          --version       Show the version.

        Click or hold to move. Escape goes back.
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the result
    /// would be empty, and the default would become a relative path.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        DesktopHost.Title);

    public static bool TryParse(string[] args, out LaunchOptions options, [NotNullWhen(false)] out string? problem)
    {
        options = new LaunchOptions(DefaultDataFolder);
        problem = null;
        for (int i = 0; i < args.Length && problem is null; i++)
        {
            // Only the first "=" splits, so a folder may contain one: "--data-dir=a=b" gives the
            // folder "a=b". A flag with a value, such as "--help=x", makes two parts and ends as
            // unknown.
            switch (args[i].Split('=', 2))
            {
                case ["--developer"]:
                    options = options with { Developer = true };
                    break;
                case ["--help" or "-h"]:
                    options = options with { ShowHelp = true };
                    break;
                case ["--version"]:
                    options = options with { ShowVersion = true };
                    break;
                case [DataDir, var folder]:
                    problem = UseFolder(ref options, folder);
                    break;
                case [DataDir]:
                    // Moving i on keeps the folder from being read again as an option. A folder
                    // that starts with a dash has to be given after "=".
                    problem = UseFolder(ref options, i + 1 < args.Length && !args[i + 1].StartsWith('-') ? args[++i] : "");
                    break;
                default:
                    problem = $"Unknown option \"{args[i]}\".";
                    break;
            }
        }

        return problem is null;
    }

    private static string? UseFolder(ref LaunchOptions options, string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
            return $"{DataDir} needs a folder.";
        if (File.Exists(folder))
            return $"{DataDir} needs a folder, but \"{folder}\" is a file.";

        options = options with { DataFolder = Path.GetFullPath(folder) };
        return null;
    }
}
