namespace Quorvane.Desktop.Tests;

/// <summary>An X server and a data folder of a test's own, and the means to start the game and click in it.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess server;
    private readonly string display;

    public VirtualDesktop(bool withGl = true)
    {
        string options = $"-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset {(withGl ? '+' : '-')}extension GLX";
        server = new ChildProcess("Xvfb", options.Split(' '));
        try
        {
            server.WaitUntil(() => server.Output.Length > 0);
        }
        catch
        {
            // Nothing disposes what a constructor leaves, so a server that did not come up goes here with its folder.
            Dispose();
            throw;
        }

        display = ":" + server.Output[0];
    }

    public static string GamePath => typeof(DesktopHost).Assembly.Location;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvane-").FullName;

    public string LogPath => Path.Combine(DataFolder, "game.log");

    public string SavePath => Path.Combine(DataFolder, "save.json");

    public string LogText => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    /// <summary>The id of the game's window.</summary>
    public string Window => Xdotool($"search --sync --onlyvisible --name ^{DesktopHost.Title}$")[0];

    /// <param name="soundDriver">"dummy" pulls sound and discards it; an unknown name is a machine with no sound device.</param>
    public ChildProcess StartGame(string soundDriver = "dummy") => Start([GamePath], soundDriver);

    /// <summary>The game with options of its own before the data folder's.</summary>
    public ChildProcess StartGameWith(params string[] options) => Start([GamePath, .. options], soundDriver: "dummy");

    /// <summary>Another build of the game, such as a copy whose shipped files a test has damaged.</summary>
    public ChildProcess StartGameAt(string gamePath) => Start([gamePath], soundDriver: "dummy");

    /// <summary>The probe of another build, such as a copy whose shipped files a test has damaged.</summary>
    public ChildProcess StartProbeAt(string probePath, string scene) => Start([probePath, scene], soundDriver: "none");

    public ChildProcess StartProbe(string scene) => Start([typeof(Probe).Assembly.Location, scene], soundDriver: "none");

    /// <summary>The probe on another data folder, by a user whom file permissions stop when <paramref name="unprivileged"/>.</summary>
    public ChildProcess StartProbe(string scene, string dataFolder, bool unprivileged)
    {
        string[] arguments = [typeof(Probe).Assembly.Location, scene, "--data-dir", dataFolder];
        (string program, string[] command) = unprivileged ? Unprivileged.Command("dotnet", arguments) : ("dotnet", arguments);
        return new ChildProcess(program, command, ("DISPLAY", display), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "none"));
    }

    public ChildProcess StartWindowManager()
    {
        var manager = new ChildProcess("openbox", ["--sm-disable", "--startup", "echo managing"], ("DISPLAY", display));
        try
        {
            manager.WaitForLines("managing");
            return manager;
        }
        catch
        {
            manager.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Waits for the message box of <paramref name="game"/>, which comes after its line on the terminal, and answers
    /// it, as a player would, so that the game can end. Needs a window manager, which gives the box the focus.
    /// </summary>
    /// <param name="besides">A window of the same title that is not the box, such as another copy's.</param>
    public void AnswerMessageBox(ChildProcess game, string? besides = null)
    {
        game.WaitUntil(() => game.Errors.Length > 0, throughDamage: true);
        string? box = null;

        // A window that was focused a moment ago may be gone by the time its name is asked for, as a game window is
        // that a fatal error closed.
        game.WaitUntil(() => TryXdotool("getwindowfocus") is [var focused] && focused != besides
            && TryXdotool($"getwindowname {focused}") is [DesktopHost.Title] && (box = focused) is not null, throughDamage: true);
        Xdotool($"key --window {box} Return");
    }

    public string[] Xdotool(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), ("DISPLAY", display));
        Assert.Equal(0, tool.WaitForExit());
        return tool.Output;
    }

    /// <summary>
    /// Key codes for xdotool that type the characters of <paramref name="text"/>, which no key types by itself.
    /// </summary>
    public string KeysFor(string text) => string.Join(' ', SpareKeys.Bind(display, text));

    /// <summary>What xdotool printed, or null if it failed.</summary>
    public string[]? TryXdotool(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), ("DISPLAY", display));
        return tool.WaitForExit() == 0 ? tool.Output : null;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private ChildProcess Start(string[] program, string soundDriver) => new(
        "dotnet",
        [.. program, "--data-dir", DataFolder],
        ("DISPLAY", display),
        ("SDL_VIDEO_DRIVER", "x11"),
        ("SDL_AUDIO_DRIVER", soundDriver));
}
