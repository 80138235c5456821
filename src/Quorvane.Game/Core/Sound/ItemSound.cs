namespace Quorvane.Game;

/// <summary>Plays one clip on its own source, then deactivates, which returns it to the <see cref="SoundPool"/>.</summary>
public sealed class ItemSound : Component
{
    private SoundSource Source => field ??= Node.Get<SoundSource>();

    public void StartSoundItem(SoundClip clip)
    {
        Source.Clip = clip;
        Source.Play();
    }

    protected override void Update()
    {
        if (!Source.IsPlaying)
            Node.SetActive(false);
    }
}
