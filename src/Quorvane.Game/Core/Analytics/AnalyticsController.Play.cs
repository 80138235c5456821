/*
 * Reports level, tutorial and purchase milestones. Starts and failures go to LogEvent alone,
 * completed levels and tutorials to both LogEvent and Track, and a purchase with its price to
 * Track alone, while LogBuyInapp sends just the product id through LogEventFerrik.
 */
namespace Quorvane.Game;

public sealed partial class AnalyticsController
{
    /// <summary>
    /// The constant's name is itself the text sent, so a rename here changes the tracked event.
    /// </summary>
    private const string aj_level_complete = nameof(aj_level_complete);
    private const string aj_purchase = nameof(aj_purchase);
    private const string aj_tutorial_completion = nameof(aj_tutorial_completion);

    public static void LogStartLevel(int level) => LogEvent("level_start", LevelNumber(level));

    public static void LogLevelComplet(int level)
    {
        LogEvent("level_complete", LevelNumber(level));
        Track(aj_level_complete, LevelNumber(level));
    }

    public static void LogLevelFail(int level) => LogEvent("level_fail", LevelNumber(level));

    /// <summary>
    /// The level is part of the event name, so level 3 sends tutorial_start_3 without parameters.
    /// </summary>
    public static void LogTutLevelStart(int level) => LogEvent($"tutorial_start_{level}");

    public static void LogTutLevelEnd(int level)
    {
        LogEvent($"tutorial_end_{level}");
        Track(aj_tutorial_completion, LevelNumber(level), ("tutorial_id", $"{level}"));
    }

    /// <summary>The transaction id stays on the device.</summary>
    public static void LogBuyInapp(string productId, string transactionId) => LogEventFerrik("inapp_event", ("id", productId));

    public static void LogIAP(int level, string productId, string price, string currency) =>
        Track(aj_purchase, LevelNumber(level), ("productID", productId), ("price", price), ("currency", currency));

    /// <summary>Reports nothing: the attribution service hears of a purchase through <see cref="LogIAP"/>.</summary>
    public static void LogPurchaseRevenue(string productId, string transactionId)
    {
    }

    private static (string, string) LevelNumber(int level) => ("level", $"{level}");
}
