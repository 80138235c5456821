/*
 * Checks that a debug message's arguments are not evaluated while debug logging is off: Costly's
 * counter stands at 1 after two Debug calls, the first of them disabled.
 */
namespace Quorvane.Engine.Tests;

public sealed class LogTests : EngineTest
{
    [Fact]
    public void DebugLinesAreOffUntilAskedForAndUntilThenNotEvenFormatted()
    {
        int formatted = 0;
        string Costly() => $"detail {++formatted}";

        Log.Debug($"hidden {Costly()}");
        Log.Info("shown");
        Log.DebugEnabled = true;
        Log.Debug($"visible {Costly()}");

        Assert.Equal(1, formatted);
        Assert.Equal(["shown", "visible detail 1"], Game.LogLines.TakeLast(2));
        Assert.DoesNotContain(Game.LogLines, line => line.StartsWith("hidden"));
    }
}
