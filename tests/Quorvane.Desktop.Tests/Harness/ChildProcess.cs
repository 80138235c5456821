using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Desktop.Tests;

/// <summary>A process whose output a test can wait on. Disposing it kills what is still running.</summary>
public sealed class ChildProcess : IDisposable
{
    private const string DamagedInstall = "The game's files are damaged:";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception exception)
        {
            throw new InvalidOperationException($"{program} cannot be started ({exception.Message}). The real-window tests"
                + " need Xvfb, openbox, xdotool and OpenGL: install the Debian packages xvfb, openbox, xdotool, libgl1,"
                + " libglx-mesa0 and libgl1-mesa-dri, or run scripts/test, which does.", exception);
        }

        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    /// <summary>The words after <paramref name="firstWord"/>, for each output line that begins with it.</summary>
    public string[][] Lines(string firstWord) =>
        [.. output.Select(line => line.Split(' ')).Where(words => words[0] == firstWord).Select(words => words[1..])];

    public void WaitForLines(string firstWord, int count = 1) => WaitUntil(() => Lines(firstWord).Length >= count);

    /// <summary>
    /// Fails once the process has ended, or once the game has said that its files are damaged, as it then waits on its
    /// box for ever: with a file broken in the tree, a test that waits for the game to get going fails at once, with
    /// that line. A test that waits for the box or for the end that follows it waits <paramref name="throughDamage"/>.
    /// </summary>
    public void WaitUntil(Func<bool> condition, bool throughDamage = false)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (process.HasExited)
                process.WaitForExit();
            if (process.HasExited || (!throughDamage && SaidItsFilesAreDamaged()) || waited.Elapsed > Patience)
                Assert.True(condition(), $"Waited in vain on a process that said:\n{string.Join('\n', [.. output, .. errors])}");
        }
    }

    public int WaitForExit()
    {
        WaitUntil(() => process.HasExited, throughDamage: true);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks the process to end, as a shutdown would, and returns its exit code.</summary>
    public int Terminate()
    {
        AskToEnd();
        return WaitForExit();
    }

    /// <summary>Asks the process to end, as a shutdown would, and waits for nothing more.</summary>
    public void AskToEnd()
    {
        using var signal = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]);
        signal.WaitForExit();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private bool SaidItsFilesAreDamaged() => errors.Any(line => line.Contains(DamagedInstall, StringComparison.Ordinal));

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
