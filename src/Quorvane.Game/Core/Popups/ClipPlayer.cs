namespace Quorvane.Game;

/// <summary>An animation that a template authors: its length, and the tween that plays it.</summary>
public sealed record Clip(float Seconds, Func<Tween> Start);

/// <summary>Plays its node's clips by name, one at a time.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, Clip> clips = [];
    private Tween? playing;

    public ClipPlayer Add(string name, Clip clip)
    {
        clips[name] = clip;
        return this;
    }

    public void Play(string name)
    {
        playing?.Kill();
        playing = clips[name].Start();
    }
}
