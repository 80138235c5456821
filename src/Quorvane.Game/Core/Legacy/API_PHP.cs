namespace Quorvane.Game;

/// <summary>Posts a play log or the device's registration to the web back end. No screen calls it.</summary>
public static class API_PHP
{
    public static IEnumerator<Wait> PosDataEvent(DataPostModel playLog) => Post(Config.LINK_SERVER, ExportJsonToPost(playLog));

    public static IEnumerator<Wait> PosDataUser()
    {
        var user = new DataUser
        {
            ID_User = Device.Id,
            version = $"{Config.versionCode}",
            os = "android",
            date = Stored.DateText(TrustedClock.Now),
            phone_name = Device.Model,
            id_games = Config.ID_GAME,
        };
        return Post(Config.LINK_SERVER_USER_DATA, Stored.ToJson(user));
    }

    public static string ExportJsonToPost(DataPostModel playLog) => Stored.ToJson(playLog);

    public static string GetTimestamp(DateTime date) => date.ToString("yyyyMMddHHmmssffff");

    private static IEnumerator<Wait> Post(string address, string json)
    {
        Log.Info("jsonData " + json);
        Task<WebReply> request = Web.PostFormAsync(address, "content", json);
        yield return Wait.Until(() => request.IsCompleted);

        WebReply reply = request.Result;
        Log.Info("Result: " + reply.Text);
        if (reply.Error is not null || (reply.Text.Length > 0 && Stored.ParseJson<DataPost>(reply.Text) is null))
            Log.Warning($"The post failed: {reply.Error ?? "the reply is malformed"}");
    }
}
