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

    /// <summary>
    /// An effect without a timer of its own is over at once, and one that was meant to last but was given neither a timer
    /// nor an End would last the whole level instead; the countdown on its row is what tells the two apart.
    /// </summary>
    [Fact]
    public void Every_offered_boost_with_a_countdown_has_an_effect_that_runs_it_down()
    {
        using GameDriver game = GameDriver.Bare();
        int unset = new BoostsItem().countdown;
        string[] faults =
        [
            .. new[] { "boosts", "boosts-endless" }.SelectMany(file => Table.Load<BoostsData>(file).lsItem
                .Where(boost => boost.isActiveNow && PlayerController.HasEffect(boost.type))
                .Where(boost => !PlayerController.Lasts(boost.type) && boost.countdown != 0)
                .Select(boost => $"tables/{file}.json: the boost {boost.type} is offered with a countdown of"
                    + $" {boost.countdown} s, but its effect in {nameof(PlayerController)}.Effects has no timer, so it is"
                    + $" never undone: give its {nameof(BoostEffect)} a {nameof(TimerEventName)} of its own and an End, or,"
                    + $" if it is over at once, give its row \"countdown\": 0 (a row that leaves the key out has {unset}).")),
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
