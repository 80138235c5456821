namespace Quorvane.Game;

// The boosts that act in a level.
public sealed partial class PlayerController
{
    private static readonly TimerEventName[] BoostTimers =
        [TimerEventName.START_PLAY_ITEM_CRAZY, TimerEventName.START_PLAY_ITEM_INVISIBLE, TimerEventName.START_PLAY_ITEM_DRONE];

    private static readonly Vector2 DroneParking = new(1000, 1000);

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

    public void UseItem(BoostsItem boost)
    {
        switch (boost.type)
        {
            case TypeItem.Stealthy:
                SetStealthy(true);
                Timers.StartAction(TimerEventName.START_PLAY_ITEM_INVISIBLE, () => SetStealthy(false), boost.countdown);
                break;
            case TypeItem.Drone:
                controller.droneController.Init();
                Timers.StartAction(TimerEventName.START_PLAY_ITEM_DRONE, controller.droneController.FlyOut, boost.countdown);
                break;
            case TypeItem.Crazy:
                SetCrazy(true, boost.bonus);
                Timers.StartAction(TimerEventName.START_PLAY_ITEM_CRAZY, () => SetCrazy(false), boost.countdown);
                break;
            case TypeItem.Healty:
                infoPlayer.Hp = maxHp;
                SetColor(maxHp, isStealthy);
                break;
        }
    }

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
