namespace Quorvane.Game;

/// <summary>Reports to the analytics suite and the attribution service. Their failures never reach the caller.</summary>
public sealed partial class AnalyticsController : Component
{
    private static readonly List<Action> onFinishFerrikInit = [];
    private static bool m_ferrikInitialized;

    /// <summary>Until this is set, analytics events are dropped, except those of <see cref="LogEventFerrik"/>.</summary>
    public static bool ferrikInitialized
    {
        get => m_ferrikInitialized;
        set
        {
            m_ferrikInitialized = value;
            if (!value)
                return;

            Action[] pending = [.. onFinishFerrikInit];
            onFinishFerrikInit.Clear();
            foreach (Action send in pending)
                send();
        }
    }

    /// <summary>Logs the event now, or as soon as the suite is ready.</summary>
    public static void LogEventFerrik(string name, params (string Key, string Value)[] parameters)
    {
        if (ferrikInitialized)
            LogEvent(name, parameters);
        else
            onFinishFerrikInit.Add(() => LogEvent(name, parameters));
    }

    public static void SetUserProperties()
    {
        if (!ferrikInitialized)
            return;

        Shielded(() =>
        {
            IAnalytics analytics = Providers.Current.Analytics;
            analytics.SetUserProperty(StringHelper.RETENTION_D, $"{UseProfile.RetentionD}");
            analytics.SetUserProperty(StringHelper.DAYS_PLAYED, $"{UseProfile.DaysPlayed}");
            analytics.SetUserProperty(StringHelper.PAYING_TYPE, $"{UseProfile.PayingType}");
            analytics.SetUserProperty(StringHelper.LEVEL, $"{UseProfile.CurrentLevel}");
        });
    }

    public static void LogSocialEvent(string name, params (string Key, string Value)[] parameters) => Shielded(() =>
    {
        if (Providers.Current.Social is { IsInitialized: true } social)
            social.LogAppEvent(name, [.. parameters, ("test", $"{true}")]);
    });

    /// <summary>The component lasts for the run, so this is the app quitting.</summary>
    protected override void Destroyed() => SetUserProperties();

    private static void LogEvent(string name, params (string Key, string Value)[] parameters)
    {
        if (ferrikInitialized)
            Shielded(() => Providers.Current.Analytics.LogEvent(name, parameters));
    }

    /// <param name="tokenName">The event's entry in the settings. One without a token is not sent.</param>
    private static void Track(string tokenName, params (string Key, string Value)[] parameters)
    {
        if (Settings.Current.Attribution.EventTokens.GetValueOrDefault(tokenName) is { Length: > 0 } token)
            Shielded(() => Providers.Current.Attribution.TrackEvent(token, parameters));
    }

    private static void Shielded(Action report)
    {
        try
        {
            report();
        }
        catch (Exception exception)
        {
            Log.Warning($"A report was lost: {exception.Message}");
        }
    }
}
