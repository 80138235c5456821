/*
 * Compares the mean cost of drawing the home screen and a busy level with a floor, the cost of
 * drawing one still image of the same pixel size in the same window. Measure opens the window
 * without vertical sync, captures the home screen as that still, and then runs MeanDraw twice and
 * MedianLoad once on a single game. The order matters, because constructing the Skirmish takes the
 * game from the home screen into the level.
 */
using Quorvane.Desktop;
using SkiaSharp;

namespace Quorvane.Playtest;

/// <summary>What a picture costs in the game's own window, from the first draw call to the end of the swap.</summary>
internal sealed class DrawBench(GameWindow window, GameDriver game, SKImage still)
{
    private const int WindowHeight = 960;
    private const int WarmUpFrames = 300;
    private const int FramesPerTurn = 60;
    private const int Turns = 20;
    private const int Loads = 9;
    private const double MostFloors = 3;

    /// <summary>
    /// Shared by both MeanDraw calls, so its mean covers 2 x 20 x 60 = 2400 samples, and both draw
    /// goals are three times that one mean.
    /// </summary>
    private readonly Timings floor = new();

    public static IEnumerable<Figure> Measure(LevelPlan plan)
    {
        using var window = new GameWindow("Quorvane benchmark", verticalSync: false, WindowHeight);
        using GameDriver game = Skirmish.StartGame();
        Console.Error.WriteLine($"{window.PixelSize.Width} x {window.PixelSize.Height} pixels, drawn by {(window.UsesGl ? "OpenGL" : "the CPU")}.");
        game.WaitForHome();
        using SKBitmap screen = game.Capture(window.PixelSize.Width, window.PixelSize.Height);
        using var still = SKImage.FromBitmap(screen);

        var bench = new DrawBench(window, game, still);
        double home = bench.MeanDraw(() => { });
        double level = bench.MeanDraw(new Skirmish(game, plan).Stir);
        return
        [
            new("level_load_ms", bench.MedianLoad(plan), 50),
            new("draw_mean_ms", level, MostFloors * bench.floor.Mean),
            new("draw_floor_ms", bench.floor.Mean),
            new("home_draw_mean_ms", home, MostFloors * bench.floor.Mean),
        ];
    }

    /// <summary>The floor is measured in turns with the game, so that a busy spell of the machine falls on both alike.</summary>
    private double MeanDraw(Action beforeStep)
    {
        // The warm-up frames go into a Timings that is thrown away, so they do not count in the
        // mean.
        Play(WarmUpFrames, beforeStep, new Timings());
        var pictures = new Timings();
        for (int turn = 0; turn < Turns; turn++)
        {
            Play(FramesPerTurn, beforeStep, pictures);
            for (int i = 0; i < FramesPerTurn; i++)
                floor.Time(() => window.Draw((canvas, _, _) => canvas.DrawImage(still, 0, 0, SKSamplingOptions.Default)));
        }

        return pictures.Mean;
    }

    private void Play(int frames, Action beforeStep, Timings pictures)
    {
        GameWindow.DiscardEvents();
        for (int i = 0; i < frames; i++)
        {
            beforeStep();
            game.Step();
            // Only the drawing is timed here; the stir and the step before it are left out.
            pictures.Time(window.Draw);
        }
    }

    /// <summary>Reading the file, building the scene, and its first picture, for which the map is painted.</summary>
    private double MedianLoad(LevelPlan plan)
    {
        LevelId level = LevelId.All.First(id => id.Set.FileOf(id.Number) == plan.File);
        // The level is registered under the number that the Skirmish plays, for the prefix of
        // every set, so that it is found whichever set the game is in.
        foreach (LevelSet set in LevelSet.All)
            Templates.Register(set.TemplatePrefix + Skirmish.Number, () => LevelTemplates.Build(level.Set.Load(level.Number)));

        var loads = new Timings();
        for (int i = 0; i < Loads; i++)
        {
            Scenes.Load(Context.SceneName.PLAY_SCENE);
            // One frame is a step and a draw, and both count in the load time. The 60 frames after
            // it are played untimed before the next load.
            loads.Time(() => Play(frames: 1, () => { }, new Timings()));
            Play(FramesPerTurn, () => { }, new Timings());
        }

        return loads.Median;
    }
}
