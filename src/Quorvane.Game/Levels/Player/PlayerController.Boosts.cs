namespace Quorvane.Game;

// The boosts that act in a level.
public sealed partial class PlayerController
{
    private static readonly Vector2 DroneParking = new(1000, 1000);

    /// <summary>
    /// What each kind of boost does. One that lasts names its timer, which is paused with the player, in this order.
    /// </summary>
    private static readonly Dictionary<TypeItem, BoostEffect> Effects = new()
    {
        [TypeItem.Crazy] = new(
            (player, boost) => player.SetCrazy(true, boost.bonus), TimerEventName.START_PLAY_ITEM_CRAZY, player => player.SetCrazy(false)),
        [TypeItem.Stealthy] = new(
            (player, _) => player.SetStealthy(true), TimerEventName.START_PLAY_ITEM_INVISIBLE, player => player.SetStealthy(false)),
        [TypeItem.Drone] = new(
            (player, _) => player.controller.droneController.Init(),
            TimerEventName.START_PLAY_ITEM_DRONE,
            player => player.controller.droneController.FlyOut(),
            player =>
            {
                player.controller.droneController.isInited = false;
                player.controller.droneController.Node.LocalPosition = DroneParking;
            }),
        [TypeItem.Healty] = new((player, _) =>
        {
            player.infoPlayer.Hp = player.maxHp;
            player.SetColor(player.maxHp, player.isStealthy);
        }),
    };

    public bool isStealthy;

    /// <summary>The Crazy boost's visuals.</summary>
    public Trail? trailSpeed;
    public Node? effectSpeed;

    private static TimerEventController Timers => GameController.Instance.timerEventController;

    private static TimerEventName[] BoostTimers => [.. Effects.Values.Select(effect => effect.Timer).OfType<TimerEventName>()];

    public void StartItem()
    {
        GameController app = GameController.Instance;
        BoostsData boosts = app.gameMode == GameMode.Endless ? app.dataContains.boostsEnlessData : app.boostsData;

        // The two sets share their equip flags, and a boost that this one does not offer has not been paid for.
        foreach (BoostsItem boost in boosts.lsItem.FindAll(boost => boost.isActiveNow && boost.IsUse))
        {
            controller.isUseBoots = true;
            UseItem(boost);
        }
    }

    /// <summary>Whether a boost of this kind does anything in a level; the boost tables offer no other.</summary>
    public static bool HasEffect(TypeItem boost) => Effects.ContainsKey(boost);

    /// <summary>What keeps this kind's effect from lasting and ending as it should, or null.</summary>
    public static string? EffectFaultOf(TypeItem boost) => BoostEffect.FaultOf(boost, Effects);

    /// <summary>Whether a boost of this kind lasts a while, and so has a ring on the display; any other is over at once.</summary>
    public static bool Lasts(TypeItem boost) => Effects.GetValueOrDefault(boost)?.Timer is not null;

    public void UseItem(BoostsItem boost)
    {
        if (Effects.GetValueOrDefault(boost.type) is not { } effect)
            return;

        effect.Start(this, boost);
        if (effect.Timer is { } timer)
            Timers.StartAction(timer, () => effect.End?.Invoke(this), boost.countdown);
    }

    /// <summary>Undoes every boost that lasts, whether it is running or not, as the level stops.</summary>
    public void StopAllItem()
    {
        foreach (BoostEffect effect in Effects.Values)
            (effect.Stop ?? effect.End)?.Invoke(this);

        controller.boostBox.StopCoolDownItemUI();
        controller.boostEnlessBox.StopCoolDownItemUI();
        Array.ForEach(BoostTimers, Timers.DeleteAction);
    }

    protected override void Activated() => Array.ForEach(BoostTimers, Timers.ResumeAction);

    protected override void Deactivated() => Array.ForEach(BoostTimers, Timers.PauseAction);

    protected override void Destroyed() => Array.ForEach(BoostTimers, Timers.DeleteAction);

    private void SetStealthy(bool isOn)
    {
        isStealthy = isOn;
        Node.Layer = isOn ? Layers.Default : Layers.Player;
        SetColor(infoPlayer.Hp, isOn);
    }

    /// <summary>The speed applies from the next path on.</summary>
    private void SetCrazy(bool isOn, float bonus = 0)
    {
        maxSpeed = infoPlayer.speedMove * (1 + bonus);
        trailSpeed?.Enabled = isOn;
        effectSpeed?.SetActive(isOn);
    }
}
