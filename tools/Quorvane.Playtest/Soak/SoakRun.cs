namespace Quorvane.Playtest;

/// <summary>One seed's run: a deed, a pause, a check, over and over. The same seed gives the same run.</summary>
internal sealed class SoakRun : IDisposable
{
    private const double MischiefShare = 0.04;
    private const double MonkeyShareInLevel = 0.04;
    private const double DrawnShare = 0.01;
    private const double MemoryCheckSeconds = 600;
    private const int PictureShrink = 8;

    /// <summary>The banner and the app-open ad are off as shipped.</summary>
    private const string EveryAdFormat = """{ "ads": { "bannerUnit": "house-banner", "appOpenUnit": "house-open" } }""";

    private static readonly int[] PauseFrames = [0, 1, 4, 10, 20, 20, 35, 35, 70, 150];

    private readonly Random dice;
    private readonly Coverage coverage;
    private readonly Diary diary = new();
    private readonly MemoryWatch memory = new();
    private readonly string saveName;
    private readonly GameDriver game;
    private readonly Monkey monkey;
    private readonly Mischief mischief;
    private readonly LevelPlayer levelPlayer;
    private readonly WayOn wayOn;

    public SoakRun(int seed, Coverage coverage)
    {
        (dice, this.coverage) = (new Random(seed), coverage);
        (saveName, Action<Random> writeSave) = StartingSaves.For(seed);
        game = new GameDriver(new DriverOptions
        {
            Seed = seed,
            Device = new DeviceProfile { Language = dice.Pick("English", "German", "Russian", "Vietnamese", "Thai") },
            Files = new Dictionary<string, string> { [Settings.FileName] = dice.Chance(0.3) ? EveryAdFormat : "{}" },
            Prepare = () => writeSave(dice),
        });

        // How the game reports a remote value that is not JSON, and a first minute spent offline.
        game.AllowError("GetJsonConfig");
        game.AllowError("Check Ferrik dependencies: The operation has timed out.");
        monkey = new Monkey(game, dice, diary);
        mischief = new Mischief(game, dice, diary);
        levelPlayer = new LevelPlayer(game, dice, diary, monkey, coverage);
        wayOn = new WayOn(game, dice, diary, monkey, coverage);
    }

    /// <summary>Throws at the first fault; otherwise sums the run up in a line.</summary>
    public string Play(TimeSpan length)
    {
        game.Step();
        for (double until = 0; until < length.TotalSeconds;)
        {
            until = Math.Min(until + MemoryCheckSeconds, length.TotalSeconds);
            while (diary.Seconds < until)
            {
                Act();
                Check();
            }

            memory.Check();
        }

        // Quitting can fail too.
        mischief.Restart();
        return $"{saveName} save, ended on level {DataManager.CurrentLevel}, {memory}";
    }

    public string Describe() =>
        $"{diary}\n  state: {(Runtime.IsRunning ? Situation.Describe() : "not running")}\n  save: {saveName}\n"
        + $"  remote: {string.Join(' ', mischief.Remote.Select(value => $"{value.Key}=\"{value.Value}\""))}";

    public void Dispose()
    {
        // A broken game may log more on its way down, which would only hide the fault that has been reported.
        game.AllowError("");
        game.Dispose();
    }

    private void Act()
    {
        if (Runtime.Current.QuitRequested)
        {
            mischief.Restart();
        }
        else if (dice.Chance(MischiefShare))
        {
            mischief.Act();
        }
        else if (Situation.OpenLevel is { } play && !dice.Chance(MonkeyShareInLevel))
        {
            levelPlayer.Act(play);
        }
        else if (Situation.Scene is Tutorial tutorial && Situation.IsFree(game) && dice.Chance(0.7))
        {
            game.Tap(tutorial.indexPos switch { 1 => tutorial.enemies[0].Node.Position, 2 => tutorial.pos1.Position, _ => tutorial.pos2.Position });
        }
        else
        {
            monkey.Act();
            coverage.Look();
            game.Step(dice.Pick(PauseFrames));
        }
    }

    private void Check()
    {
        coverage.Look();
        memory.Look();
        if (DataManager.Coin < 0 || DataManager.Gem < 0)
            throw new SoakFault($"A negative balance: {DataManager.Coin} coins, {DataManager.Gem} gems.");
        if (dice.Chance(DrawnShare))
            game.Capture(Screen.Width / PictureShrink, Screen.Height / PictureShrink).Dispose();
        wayOn.Check();
    }
}
