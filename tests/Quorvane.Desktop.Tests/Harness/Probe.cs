namespace Quorvane.Desktop.Tests;

/// <summary>Scenes that run in the real host, in a process of their own, and print what happens to them.</summary>
internal static class Probe
{
    public const string Input = "input";
    public const string Saving = "saving";
    public const string Crash = "crash";

    private static int Main(string[] args) => DesktopHost.Run(args[1..], args[0] switch
    {
        Input => () => new InputReporter().Node.SetParent(null),
        Saving => () => new RestlessSaver().Node.SetParent(null),
        _ => StartAndCrash,
    });

    private static void StartAndCrash()
    {
        Saves.SetInt("half-done", 1);
        throw new InvalidOperationException("The probe broke.");
    }

    private sealed class InputReporter : Component
    {
        protected override void Update()
        {
            Saves.SetInt("frame", Time.Frame);
            if (Time.Frame == 2)
                Console.WriteLine("ready");
            if (Engine.Input.PointerPressed)
                Console.WriteLine($"press {Engine.Input.PointerPosition.X:0} {Engine.Input.PointerPosition.Y:0}");
            if (Engine.Input.KeyReleased(Key.Escape))
                Console.WriteLine("back");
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
