namespace Quorvane.Game;

/// <summary>
/// What a kind of boost does to the player as it is used, and for one that lasts its boost's countdown, the timer that
/// runs it down and what it undoes at the end. The level's stop undoes it too: by <paramref name="Stop"/> when that must
/// differ from the end, which may take its time.
/// </summary>
public sealed record BoostEffect(
    Action<PlayerController, BoostsItem> Start,
    TimerEventName? Timer = null,
    Action<PlayerController>? End = null,
    Action<PlayerController>? Stop = null)
{
    /// <summary>
    /// What keeps the effect of a kind among the others from lasting as it should, or null: a timer that another kind runs
    /// as well, which would end both at once, or a timer with nothing to undo when it runs out.
    /// </summary>
    public static string? FaultOf(TypeItem kind, IReadOnlyDictionary<TypeItem, BoostEffect> effects)
    {
        if (effects.GetValueOrDefault(kind) is not { Timer: { } timer } effect)
            return null;
        if (effects.FirstOrDefault(other => other.Key != kind && other.Value.Timer == timer) is { Value: not null } twin)
        {
            return $"its effect runs on {nameof(TimerEventName)}.{timer}, as {twin.Key}'s does: give it a"
                + $" {nameof(TimerEventName)} of its own";
        }

        return effect.End is null
            ? $"its effect lasts on {nameof(TimerEventName)}.{timer}, but undoes nothing when that runs out: give its"
                + $" {nameof(BoostEffect)} an {nameof(End)}"
            : null;
    }
}
