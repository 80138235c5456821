namespace Quorvane.Services;

/// <summary>The network that serves app-open ads. Every callback is made on the frame thread.</summary>
public interface IAppOpenAds
{
    void Initialize(Action done);

    /// <summary>Loads one portrait ad, which can be shown once.</summary>
    void Load(string unitId, Action<IAppOpenAd> loaded, Action<string> failed);
}

/// <summary>A loaded app-open ad.</summary>
public interface IAppOpenAd
{
    event Action? Presented;

    event Action<string>? FailedToPresent;

    event Action? ImpressionRecorded;

    /// <summary>The currency code, and the value in millionths of it.</summary>
    event Action<string, long>? Paid;

    event Action? Dismissed;

    void Show();
}
