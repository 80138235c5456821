using System.Reflection;
using SkiaSharp;

namespace Quorvane.Playtest;

/// <summary>Marks a static method that takes a <see cref="Gallery"/>, plays its way to some screens and snaps them.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class TourAttribute : Attribute;

/// <summary>Runs the tours in Shots/, each on a fresh game, and writes their pictures.</summary>
internal sealed class Gallery(string folder, string language) : IDisposable
{
    private GameDriver? game;

    public string Folder => folder;

    public static int Run(string folder, string language, string only)
    {
        IEnumerable<MethodInfo> tours = typeof(Gallery).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TourAttribute)) && NameOf(method).Contains(only, StringComparison.OrdinalIgnoreCase));
        if (!tours.Any())
            throw new UsageException($"shots --only: no tour's name holds \"{only}\".");

        int failed = 0;
        foreach (MethodInfo tour in tours)
        {
            try
            {
                using var gallery = new Gallery(folder, language);
                tour.CreateDelegate<Action<Gallery>>()(gallery);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{NameOf(tour)} failed: {exception}");
                failed++;
            }
        }

        return failed == 0 ? 0 : 1;
    }

    /// <summary>The languages of the text table, by its header, the first of which every text has.</summary>
    public static string[] Languages() => TextTable.ReadRows(File.ReadAllBytes(Assets.PathOf("Localization.csv")))[0][1..];

    /// <summary>Starts a game in the gallery's language, ending the one before.</summary>
    public GameDriver Start(Action? prepare = null, DriverOptions? options = null)
    {
        Dispose();
        return game = new GameDriver((options ?? new DriverOptions()) with
        {
            Prepare = () =>
            {
                Saves.SetString("Language", language);
                options?.Prepare?.Invoke();
                prepare?.Invoke();
            },
        });
    }

    /// <summary>Starts a returning player's game and waits until the home screen is up.</summary>
    public GameDriver StartAtHome(DriverOptions? options = null)
    {
        GameDriver started = Start(() => HomeDriving.ReturningPlayer(), options);
        started.WaitForHome();
        return started;
    }

    /// <summary>Lets the screen settle for a moment, then writes NAME.png.</summary>
    public void Snap(string name, double settle = 0.8)
    {
        GameDriver running = game ?? throw new InvalidOperationException("Start a game first.");
        running.Wait(settle);
        using SKBitmap screen = running.Capture();
        Save(name, screen);
    }

    /// <summary>Writes a picture that a tour has put together as NAME.png.</summary>
    public void Save(string name, SKBitmap picture)
    {
        string path = Path.Combine(folder, name + ".png");
        picture.SavePng(path);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        GameDriver? ending = game;
        game = null;
        ending?.Dispose();
    }

    private static string NameOf(MethodInfo tour) => $"{tour.DeclaringType!.Name}.{tour.Name}";
}
