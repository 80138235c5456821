/*
 * Runs the benchmark groups whose name contains the given text, so that an empty text runs them
 * all and "st" runs start and step. The groups run lazily, one after the other, and the figures of
 * one are printed before the next begins. A DisplayException ends the run with exit code 1.
 */
using System.Globalization;
using Quorvane.Desktop;

namespace Quorvane.Playtest;

/// <summary>Prints one "name value" line for each figure. Remarks, such as a missed goal, go to the error stream.</summary>
internal static class BenchCommand
{
    public static int Run(string only)
    {
        LevelPlan busiest = Skirmish.BusiestLevel();
        Console.Error.WriteLine($"The busiest level is {busiest.File}.");
        (string Name, Func<IEnumerable<Figure>> Measure)[] groups =
        [
            ("start", StartBench.Measure),
            ("step", () => StepBench.Measure(busiest)),
            ("draw", () => DrawBench.Measure(busiest)),
        ];

        try
        {
            foreach (Figure figure in groups.Where(group => group.Name.Contains(only)).SelectMany(group => group.Measure()))
                Print(figure);
            return 0;
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Print(Figure figure)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure.Name} {figure.Value:0.####}"));
        // A figure without a goal compares as false here. A missed goal leaves the exit code at 0.
        if (figure.Value > figure.Goal)
            Console.Error.WriteLine($"  {figure.Name} is over its goal of {figure.Goal:0.##}.");
    }
}
