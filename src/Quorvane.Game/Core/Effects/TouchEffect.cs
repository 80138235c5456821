namespace Quorvane.Game;

/// <summary>Answers every tap with a small ripple, in every scene.</summary>
public sealed class TouchEffect : Component
{
    private static TouchEffect? _instance;

    public ParticleEmitter touchEffect = null!;

    private Vector2 _effectPos;

    /// <summary>The first one found, which from then on outlives its scene.</summary>
    public static TouchEffect? Instance
    {
        get
        {
            if (!_instance.Exists())
                (_instance = Scenes.Find<TouchEffect>())?.Node.KeepAcrossScenes();
            return _instance;
        }
    }

    public void SetActive(bool active) => touchEffect.Node.SetActive(active);

    protected override void Update()
    {
        if (!Input.PointerPressed || Time.Scale <= 0 || Time.IsFrozen)
            return;

        Emit(Input.PointerPosition);
        foreach (Vector2 touch in Input.OtherTouches)
            Emit(touch);
    }

    private void Emit(Vector2 screenPoint)
    {
        _effectPos = screenPoint;
        touchEffect.EmitAt(_effectPos);
    }
}
