namespace Quorvane.Services;

/// <summary>Reminders that the device shows while the game is closed.</summary>
public interface INotifications
{
    void ClearAll();

    void Schedule(Notification notification);
}

/// <summary>A repeating reminder. Times are milliseconds.</summary>
public sealed record Notification(int Id, string Title, string Text, long DelayMs, long RepeatMs)
{
    public (byte R, byte G, byte B, byte A) Color { get; init; } = (255, 255, 255, 255);

    public bool Sound { get; init; } = true;

    public bool Vibrate { get; init; } = true;

    public bool Lights { get; init; } = true;

    public string LargeIcon { get; init; } = "";

    public string Channel { get; init; } = "default";
}
