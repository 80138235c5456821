/*
 * Runs a loop that measures the round trip to the configured address and shows it in a label. The
 * first panel created becomes the instance and outlives scene changes. The loop ends when the
 * internet is gone, and a successful login starts it again. Error code suffixes read the static
 * PingMs, so its value matters beyond the label.
 */
namespace Quorvane.Game;

/// <summary>A diagnostic overlay with the ping time and the app's version. No shipped scene places it.</summary>
public sealed class PingPanel : Component
{
    public const string TemplatePath = "UI/PingPanel";

    private const float PauseSeconds = 0.5f;
    private const string _osName = "A.";
    private const int _version = Config.versionCode;

    public static int segment_id = -3;

    public Label infoText = null!;
    public Label? infoText_2;

    private Routine? pinging;

    public static PingPanel? instance { get; private set; }

    /// <summary>The latest round trip; -1 while a ping is under way.</summary>
    public static int PingMs { get; private set; }

    protected override void Created()
    {
        if (instance.Exists())
        {
            Node.DestroyNow();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void Started()
    {
        KSocket.OnLoginSuccess.Subscribe(_ => LoginSuccessEvent()).DisposeWith(this);
        pinging ??= Run(InitPing());
    }

    private void LoginSuccessEvent()
    {
        // Stopping the old loop first keeps two from writing PingMs and the label in turn.
        pinging?.Stop();
        pinging = Run(InitPing());
    }

    private IEnumerator<Wait> InitPing()
    {
        do
        {
            yield return Wait.Seconds(PauseSeconds);

            PingMs = IPing.NoAnswer;
            string address = Settings.Current.Web.PingAddress;
            Task<int>? newPing = KSocket.IntenetAvaiable ? Providers.Current.Ping.SendAsync(address) : null;
            // Polls once a frame and gives up waiting when the connection drops; PingMs then stays
            // at NoAnswer unless the ping had completed.
            while (newPing is { IsCompleted: false } && KSocket.IntenetAvaiable)
                yield return Wait.Frame;

            if (newPing is { IsCompleted: true })
                PingMs = newPing.Result;
            infoText.Text = $"{PingMs} ms-{_osName}{_version}.{segment_id}";
        }
        while (KSocket.IntenetAvaiable);
    }
}
