/*
 * Asks the version service whether a newer version exists and shows the notice when it is due.
 * GetDataUpdateVersion checks the remote switch and the player's level, then starts AskForUpdate,
 * which waits for the reply, parses it and passes it to SetUpdate.
 */
using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

public sealed partial class GameController
{
    public static void SetUpdate(UpdateStatus update)
    {
        if (Config.VersionCodeAll >= update.version)
            return;

        // A forced update skips the conditions that an optional one must meet. With offset_show at
        // 86400, an optional notice last shown 3600 seconds ago is not due.
        bool isDue = update.status == UpdateStatus.Forced
            || (update.status == UpdateStatus.Optional
                && !DataManager.IsDontShowAgainPopupUpdate(update.version)
                && TimeManager.CaculateTime(DataManager.LastTimeShowPopupUpdate, Device.Now) >= update.offset_show);
        if (isDue)
            UpdateNewVersionBox.Setup().Show(update);
    }

    private static string UpdateAddress()
    {
        // The order is part of the request: string.Format puts each value into the placeholder of
        // the same position, after escaping it.
        string[] query =
        [
            Settings.Current.Web.UpdateAppCode,
            Stored.DateText(DataManager.TimeInstallGame),
            $"{Config.VersionCodeAll}",
            Device.Id,
            Device.Language,
            $"{Config.ID_GAME}",
            Config.package_name,
        ];
        return string.Format(Config.LINK_SERVER_GET_VERSION_UPDATE, [.. query.Select(Uri.EscapeDataString)]);
    }

    private static IEnumerator<Wait> AskForUpdate(string address)
    {
        Task<WebReply> request = Web.GetAsync(address);
        // Result would block the game until the reply came, so it is read only after completion.
        yield return Wait.Until(() => request.IsCompleted);

        if (request.Result.Error is { } error)
        {
            Log.Warning($"The update check failed: {error}");
            yield break;
        }

        Log.Info("POST " + request.Result.Text);
        if (UpdateStatus.Parse(request.Result.Text) is not { } update)
            yield break;

        // A popup goes with its scene, and a quick reply beats the start-up load.
        yield return Wait.Until(() => !LoadingBox.isLoading && !SceneFade.IsRunning);
        SetUpdate(update);
    }

    private void GetDataUpdateVersion()
    {
        // With the default of 3, level 3 does not ask and level 4 does.
        if (!RemoteConfigController.GetBoolConfig(ON_OFF_POPUP_UPDATE_VERSION, false)
            || DataManager.CurrentLevel <= RemoteConfigController.GetIntConfig(LEVEL_PLAY_IMMEDIATELY, 3))
        {
            return;
        }

        try
        {
            // The address is built before the routine starts, so a malformed format string throws
            // here, inside the try.
            Run(AskForUpdate(UpdateAddress()));
        }
        catch (FormatException exception)
        {
            Log.Warning($"The update host in the settings is malformed: {exception.Message}");
        }
    }
}
