namespace Quorvane.Game;

// The boosts that act in a level.
public sealed partial class PlayerController
{
    private static readonly TimerEventName[] BoostTimers =
        [TimerEventName.START_PLAY_ITEM_CRAZY, TimerEventName.START_PLAY_ITEM_INVISIBLE, TimerEventName.START_PLAY_ITEM_DRONE];

    private static readonly Vector2 DroneParking = new(1000, 1000);

    /// <summary>What each kind of boost does as it is used.</summary>
    private static readonly Dictionary<TypeItem, Action<PlayerController, BoostsItem>> Effects = new()
    {
        [TypeItem.Stealthy] = (player, boost) =>
        {
            player.SetStealthy(true);
            Timers.StartAction(TimerEventName.START_PLAY_ITEM_INVISIBLE, () => player.SetStealthy(false), boost.countdown);
        },
        [TypeItem.Drone] = (player, boost) =>
        {
            player.controller.droneController.Init();
            Timers.StartAction(TimerEventName.START_PLAY_ITEM_DRONE, player.controller.droneController.FlyOut, boost.countdown);
        },
        [TypeItem.Crazy] = (player, boost) =>
        {
            player.SetCrazy(true, boost.bonus);
            Timers.StartAction(TimerEventName.START_PLAY_ITEM_CRAZY, () => player.SetCrazy(false), boost.countdown);
        },
        [TypeItem.Healty] = (player, _) =>
        {
            player.infoPlayer.Hp = player.maxHp;
            player.SetColor(player.maxHp, player.isStealthy);
        },
    };

    public bool isStealthy;

    /// <summary>The Crazy boost's visuals.</summary>
    public Trail? trailSpeed;
    public Node? effectSpeed;

    private static TimerEventController Timers => GameController.Instance.timerEventController;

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

    public void UseItem(BoostsItem boost) => Effects.GetValueOrDefault(boost.type)?.Invoke(this, boost);

    public void StopAllItem()
    {
        SetCrazy(false);
        SetStealthy(false);
        controller.droneController.isInited = false;
        controller.droneController.Node.LocalPosition = DroneParking;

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
