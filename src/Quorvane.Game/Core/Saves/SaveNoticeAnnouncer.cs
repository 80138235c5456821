namespace Quorvane.Game;

/// <summary>Tells the player about trouble with the save, at a quiet moment: not during a run, nor over another popup.</summary>
public sealed class SaveNoticeAnnouncer : Component
{
    private static bool IsQuietMoment =>
        Scenes.ActiveName is Context.SceneName.HOME_SCENE or Context.SceneName.TUTORIAL_SCENE
        && !SceneFade.IsRunning
        && BaseScenes.BackStack.Count == 0;

    protected override void LateUpdate()
    {
        if (IsQuietMoment && Saves.TryTakeNotice(out SaveNotice notice))
            ConfirmBox.ShowNotice("s_noti", TextKeyOf(notice));
    }

    private static string TextKeyOf(SaveNotice notice) => notice switch
    {
        SaveNotice.Restored => "lb_save_restored",
        SaveNotice.Lost => "lb_save_lost",
        _ => "lb_save_cannot_write",
    };
}
