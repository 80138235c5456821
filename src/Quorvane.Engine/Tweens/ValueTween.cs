namespace Quorvane.Engine;

/// <summary>Reads a start value once, then hands it to <paramref name="apply"/> with the eased progress.</summary>
internal sealed class ValueTween<T>(INodeOwner target, Func<T> read, Action<T, float> apply, float seconds, Ease ease)
    : Tween(target)
    where T : struct
{
    private T? start;

    private protected override float Duration => MathF.Max(seconds, 0);

    private protected override void Show(float time) => apply(start ??= read(), Duration > 0 ? ease.Apply(time / Duration) : 1);

    private protected override void Reset()
    {
        if (start is { } value)
            apply(value, 0);
    }
}
