/*
 * Starts the game as a child process without display variables and checks its exit status and its
 * answer, which is sought in the output on status 0 and in a single error line otherwise.
 */
namespace Quorvane.Desktop.Tests;

public sealed class CommandLineTests
{
    [LinuxTheory]
    [InlineData("--version", 0, "Quorvane 1.")]
    [InlineData("--help", 0, "--data-dir DIR")]
    [InlineData("--fly", 2, "Unknown option \"--fly\"")]
    [InlineData("--data-dir", 2, "needs a folder")]
    [InlineData("--data-dir --developer", 2, "needs a folder")]
    [InlineData("--data-dir=/etc/passwd", 2, "is a file")]
    [InlineData("--developer", 1, "no display")]
    public void WithoutADisplayTheGameAnswersPlainly(string arguments, int exitCode, string answer)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-");
        // The row's arguments follow a valid --data-dir, so the "--data-dir" rows give that option
        // a second time, without a folder.
        using var game = new ChildProcess(
            "dotnet",
            [VirtualDesktop.GamePath, "--data-dir", folder.FullName, .. arguments.Split(' ')],
            ("DISPLAY", null),
            ("WAYLAND_DISPLAY", null),
            ("XDG_RUNTIME_DIR", null));

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(answer, exitCode == 0 ? string.Join('\n', game.Output) : Assert.Single(game.Errors));
        folder.Delete(recursive: true);
    }
}
