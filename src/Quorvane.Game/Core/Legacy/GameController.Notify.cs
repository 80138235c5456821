namespace Quorvane.Game;

public sealed partial class GameController
{
    public const int ID_NOTIFY_PLAY_GAME1 = 1;
    public const int ID_NOTIFY_PLAY_GAME2 = 2;
    public const int ID_NOTIFY_PLAY_GAME3 = 3;

    /// <summary>The keys of the reminder texts; "{0}" in one stands for the current level.</summary>
    public string[] keyLocalize = [];

    /// <summary>Replaces the reminders: at noon, in the evening, and after a long absence.</summary>
    public void SetNotify()
    {
        Providers.Current.Notifications.ClearAll();
        NotifyDaily(ID_NOTIFY_PLAY_GAME1, new TimeOnly(12, 0));
        NotifyDaily(ID_NOTIFY_PLAY_GAME2, new TimeOnly(20, 30));

        float hoursAway = RemoteConfigController.GetFloatConfig(StringHelper.ConfigFerrik.CONFIG_PUSH_NOTI_OFFLINE, 24);
        long absence = (long)((double)hoursAway * TimeSpan.MillisecondsPerHour);
        Notify(ID_NOTIFY_PLAY_GAME3, "Gravmont: Can you pass it ?", absence, absence);
    }

    private void NotifyDaily(int id, TimeOnly time)
    {
        // The difference of two times of day wraps round midnight.
        long seconds = (long)(time - TimeOnly.FromDateTime(Device.Now)).TotalSeconds;
        Notify(id, "Destroy all enemies", seconds * TimeSpan.MillisecondsPerSecond, TimeSpan.MillisecondsPerDay);
    }

    private void Notify(int id, string title, long delayMs, long repeatMs)
    {
        string text = Localization.Format(Chance.Pick(keyLocalize), DataManager.CurrentLevel);
        var reminder = new Notification(id, title, text, delayMs, repeatMs) { Color = (255, 68, 68, 255) };
        Providers.Current.Notifications.Schedule(reminder);
    }
}
