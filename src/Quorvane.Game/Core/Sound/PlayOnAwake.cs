namespace Quorvane.Game;

/// <summary>Plays an effect each time its node is activated.</summary>
public sealed class PlayOnAwake : Component
{
    public SoundClip audioClip = null!;

    protected override void Activated() => MusicManager.Instance.PlayOneShot(audioClip, MusicManager.SourceAudio.Effect);
}
