/*
 * Turns each call into a journal entry and keeps no list of reminders, so clearing only adds an
 * entry.
 */
namespace Quorvane.Services;

/// <summary>Reminders that are noted in the <see cref="Journal"/> and never shown.</summary>
public sealed class LocalNotifications : INotifications
{
    private const string Service = "notifications";

    public void ClearAll() => Journal.Record(Service, "clear");

    /// <summary>
    /// Sound, Vibrate, Lights and LargeIcon are left out of the entry, so changing them leaves no
    /// trace here.
    /// </summary>
    public void Schedule(Notification notification) => Journal.Record(
        Service,
        "schedule",
        ("id", $"{notification.Id}"),
        ("title", notification.Title),
        ("text", notification.Text),
        ("delayMs", $"{notification.DelayMs}"),
        ("repeatMs", $"{notification.RepeatMs}"),
        ("color", $"{notification.Color}"),
        ("channel", notification.Channel));
}
