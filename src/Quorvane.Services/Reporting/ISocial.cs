namespace Quorvane.Services;

/// <summary>A social network's SDK, which only hears that the app is in use.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    /// <summary>Calls back on the frame thread, whether or not it succeeded.</summary>
    void Initialize(Action done);

    void ActivateApp();

    void LogAppEvent(string name, params ReadOnlySpan<(string Key, string Value)> parameters);
}
