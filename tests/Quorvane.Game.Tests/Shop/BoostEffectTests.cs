namespace Quorvane.Game.Tests;

/// <summary>A boost that lasts runs down on a timer of its own and undoes what it did, or these name what it lacks.</summary>
public sealed class BoostEffectTests
{
    private static readonly Action<PlayerController, BoostsItem> Nothing = (_, _) => { };

    /// <summary>The effects are code, the same on every start, so they are checked here rather than as the game starts.</summary>
    [Fact]
    public void Every_effect_that_lasts_runs_on_a_timer_of_its_own_and_undoes_what_it_did()
    {
        string[] faults =
        [
            .. Enum.GetValues<TypeItem>().Select(kind => PlayerController.EffectFaultOf(kind) is { } fault
                ? $"{kind}: in {nameof(PlayerController)}.Effects {fault}." : null).OfType<string>(),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_lasting_effect_that_shares_its_timer_or_undoes_nothing_is_named()
    {
        Dictionary<TypeItem, BoostEffect> effects = new()
        {
            [TypeItem.Crazy] = new(Nothing, TimerEventName.START_PLAY_ITEM_CRAZY, _ => { }),
            [TypeItem.Stun] = new(Nothing, TimerEventName.START_PLAY_ITEM_CRAZY, _ => { }),
            [TypeItem.Radio] = new(Nothing, TimerEventName.START_PLAY_ITEM_DRONE),
            [TypeItem.Healty] = new(Nothing),
        };

        Assert.Equal<IEnumerable<string?>>(
            [
                "its effect runs on TimerEventName.START_PLAY_ITEM_CRAZY, as Crazy's does: give it a TimerEventName of its own",
                "its effect lasts on TimerEventName.START_PLAY_ITEM_DRONE, but undoes nothing when that runs out: give its"
                    + " BoostEffect an End",
                null,
            ],
            [
                BoostEffect.FaultOf(TypeItem.Stun, effects),
                BoostEffect.FaultOf(TypeItem.Radio, effects),
                BoostEffect.FaultOf(TypeItem.Healty, effects),
            ]);
    }
}
