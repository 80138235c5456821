namespace Quorvane.Game;

/// <summary>Tells the player about trouble with the save as soon as it is known, one notice at a time.</summary>
public sealed class SaveNoticeAnnouncer : Component
{
    private SaveNoticeSheet? showing;

    protected override void LateUpdate()
    {
        if (!showing.Exists() && Saves.TryTakeNotice(out SaveNotice notice))
            showing = SaveNoticeSheet.Show(TextOf(notice));
    }

    private static string TextOf(SaveNotice notice) => notice switch
    {
        SaveNotice.Restored => Localization.Get("lb_save_restored"),
        SaveNotice.Lost => Localization.Get("lb_save_lost"),
        SaveNotice.CannotWrite => Localization.Format("lb_save_cannot_write", Folder),
        SaveNotice.CannotWriteNoSave => Localization.Format("lb_save_cannot_write_none", Folder),
        SaveNotice.DiskFull => Localization.Format("lb_save_disk_full", Folder),
        _ => Localization.Format("lb_save_disk_full_none", Folder),
    };

    // The player chose the folder's name, and it may hold anything.
    private static string Folder => Markup.Escape(Runtime.Current.Options.DataFolder);
}
