namespace Quorvane.Services;

/// <summary>Push messaging. Both handlers are called on the frame thread.</summary>
public interface IPushMessaging
{
    void Register(Action<string> onToken, Action<string> onMessage);
}
