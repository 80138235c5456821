namespace Quorvane.Engine;

/// <summary>One start of a clip as the frame thread sees it. The voice is its audible twin, if there is a device.</summary>
internal sealed class Playback(double seconds, MixerVoice? voice)
{
    private double endsAt = Time.RealNow + seconds;
    private double? pausedAt;

    public bool IsOver => (pausedAt ?? Time.RealNow) >= endsAt - Time.Tolerance;

    public bool IsPlaying => pausedAt is null && !IsOver;

    public void Pause()
    {
        if (!IsPlaying)
            return;

        pausedAt = Time.RealNow;
        voice?.Paused = true;
    }

    public void Resume()
    {
        if (pausedAt is not { } since)
            return;

        endsAt += Time.RealNow - since;
        pausedAt = null;
        voice?.Paused = false;
    }

    public void Stop()
    {
        // The device lags the frames a little: a sound that is over here may still have its last samples to play.
        if (!IsOver)
            voice?.Stopped = true;
    }
}
