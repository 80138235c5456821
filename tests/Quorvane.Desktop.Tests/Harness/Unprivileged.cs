using System.Diagnostics;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// Runs the game as a user whom file permissions stop. Root ignores them, so as root the game runs as nobody, where
/// this machine allows it.
/// </summary>
internal static class Unprivileged
{
    private static readonly string[] AsNobody = ["--reuid=nobody", "--regid=nogroup", "--clear-groups", "--"];

    /// <summary>Null when the game can run so here; otherwise why not.</summary>
    public static string? Unavailable { get; } = Check();

    private static bool IsRoot => Environment.UserName == "root";

    /// <summary>The program and its arguments, run as such a user.</summary>
    public static (string Program, string[] Arguments) Command(string program, params string[] arguments) =>
        IsRoot ? ("setpriv", [.. AsNobody, program, .. arguments]) : (program, arguments);

    private static string? Check()
    {
        if (!OperatingSystem.IsLinux())
            return "Needs Linux.";
        if (!IsRoot)
            return null;

        try
        {
            // The runtime and the game's files must be readable, and their folders passable, for nobody as well.
            (string program, string[] arguments) = Command("dotnet", VirtualDesktop.GamePath, "--version");
            using Process check = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
            check.WaitForExit();
            return check.ExitCode == 0 ? null : "Running as root, and nobody cannot run the game here.";
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return $"Running as root, and setpriv cannot run the game as nobody: {exception.Message}";
        }
    }
}
