namespace Quorvane.Game;

/// <summary>Starts a scene's music with the scene.</summary>
public sealed class PlayMusic : Component
{
    public SoundClip musicClip = null!;

    protected override void Started() => MusicManager.Instance.PlayMusic(musicClip);
}
