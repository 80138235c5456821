namespace Quorvane.Game;

/// <summary>The sound objects on which effects play, so that any number can overlap.</summary>
public sealed class SoundPool : NodePool
{
    public Template itemSound = null!;

    private const int PreloadedSounds = 10;

    public static SoundPool? Instance { get; private set; }

    public void GetSfx(SoundClip clip) => Get(itemSound).Get<ItemSound>().StartSoundItem(clip);

    public Node Get(Template template, bool forceInstantiate = false) => Take(template, Vector2.Zero, 0, forceInstantiate);

    protected override void Started()
    {
        Instance = this;
        Preload(itemSound, PreloadedSounds);
    }
}
