using System.Reactive.Disposables;

namespace Quorvane.Desktop.Tests;

/// <summary>Scenes that run in the real host, in a process of their own, and print what happens to them.</summary>
internal static class Probe
{
    public const string Input = "input";
    public const string Form = "form";
    public const string Saving = "saving";
    public const string Game = "game";
    public const string Crash = "crash";
    public const string CrashElsewhere = "crash-elsewhere";
    public const string Notices = "notices";
    public const string Home = "home";
    public const string Refusals = "refusals";
    public const string Written = "written";

    private static int Main(string[] args) => DesktopHost.Run(args[1..], args[0] switch
    {
        Input => () => new InputReporter().Node.SetParent(null),
        Form => ShowForm,
        Game => () => StartWatched(new Prompter()),
        Saving => () => new RestlessSaver().Node.SetParent(null),
        Notices => () => StartWatched(new NoticeReporter()),
        Home => () => StartWatched(new NoticeReporter(), new HomeReporter()),
        Refusals => () => StartWatched(new NoticeReporter(), new SteadySaver()),
        CrashElsewhere => () => new CrashOnAnotherThread().Node.SetParent(null),
        _ => StartAndCrash,
    });

    /// <summary>The whole game, from its first start, with a watcher that outlives its scenes.</summary>
    private static void StartWatched(params Component[] watchers)
    {
        App.Install();
        App.Launch();
        foreach (Component watcher in watchers)
        {
            watcher.Node.SetParent(null);
            watcher.Node.KeepAcrossScenes();
        }
    }

    /// <summary>A text field over the upper half of the screen, and a scrolling list over the lower.</summary>
    private static void ShowForm()
    {
        var half = new Vector2(Screen.Width, Screen.Height / 2);
        Label typed = new Label(fontSize: 64).Sized(half);
        TextField field = new TextField(typed).Sized(half).At(0, half.Y / 2).Holding(new Solid(Color.Grey).Sized(half), typed);
        ScrollView list = new ScrollView(new Image("app/icon").Sized(Screen.Size).Node).Sized(half).At(0, -half.Y / 2);
        new Canvas().Holding(field, list).With(new InputReporter()).Node.SetParent(null);
        Runtime.Current.Own(Disposable.Create(() => Console.WriteLine($"form {field.Text} {list.Offset > 0}")));
    }

    private static void StartAndCrash()
    {
        Saves.SetInt("half-done", 1);
        throw new InvalidOperationException("The probe broke.");
    }

    private sealed class InputReporter : Component
    {
        private int framesWithCaret;

        protected override void SuspendChanged(bool suspended) => Console.WriteLine($"suspension {Time.Frame}");

        protected override void Update()
        {
            if (Time.Frame == 2)
                Console.WriteLine("ready");
            if (Engine.Input.PointerPressed)
                Console.WriteLine($"press {Engine.Input.PointerPosition.X:0} {Engine.Input.PointerPosition.Y:0}");

            // The host turns text input on between two runs of steps, so the caret must have outlasted one.
            framesWithCaret = Engine.Input.WantsText ? framesWithCaret + 1 : 0;
            if (framesWithCaret == FramePacer.MostStepsAtOnce + 1)
                Console.WriteLine("caret");
            if (Engine.Input.KeyReleased(Key.Escape))
                Console.WriteLine("back");
        }
    }

    /// <summary>
    /// Saves a few times a second, whatever the game shows, and prints the number of each save that is on disk.
    /// </summary>
    private sealed class SteadySaver : Component
    {
        private const int FramesBetweenSaves = 10;

        private int saves;

        protected override void Update()
        {
            if (Time.Frame % FramesBetweenSaves != 0)
                return;

            int number = ++saves;
            Saves.Save(onDisk: () => Console.WriteLine($"{Written} {number}"));
        }
    }

    /// <summary>
    /// Breaks on a thread of the pool, as a fault in a socket's or a timer's callback would, when Escape is let go: by
    /// then the window is up and known, so that it is not taken for the box. Nothing waits for such a thread.
    /// </summary>
    private sealed class CrashOnAnotherThread : Component
    {
        protected override void Update()
        {
            if (Time.Frame == 2)
                Console.WriteLine("ready");
            if (Engine.Input.KeyReleased(Key.Escape))
                ThreadPool.QueueUserWorkItem(_ => throw new InvalidOperationException("The probe broke elsewhere."));
        }
    }

    /// <summary>Buys something in every frame, with a save large enough that a kill often lands inside a write.</summary>
    private sealed class RestlessSaver : Component
    {
        protected override void Started()
        {
            Console.WriteLine($"loaded {Saves.GetInt("paid")} {Saves.GetInt("bought")} {Saves.TryTakeNotice(out _)}");
            Saves.SetString("ballast", new string('x', 2_000_000));
        }

        protected override void Update()
        {
            int number = Saves.GetInt("paid") + 1;
            Saves.SetInt("paid", number);
            Saves.Save(onDisk: () => Console.WriteLine($"written {number}"));
            Saves.SetInt("bought", number);
            Console.WriteLine($"asked {number}");
        }
    }
}
