namespace Quorvane.Services;

/// <summary>One full-screen ad format. Failures carry an error code.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;

    event Action<int>? LoadFailed;

    event Action? Displayed;

    event Action<int>? DisplayFailed;

    event Action? Clicked;

    /// <summary>Rewarded videos only. It may come before or after <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    event Action<AdRevenue>? RevenuePaid;

    bool IsReady { get; }

    void Load(string unitId);

    void Show(string placement);
}
