/*
 * Init starts the ring for a boost that lasts, and Update runs the time down and fills the ring by
 * the share that is left, so 3 of 10 seconds give 0.3. At zero isInited turns false, which lets
 * the closing shrink start only once, and the node is switched off when that ends. The count
 * stands still while the character is missing or inactive.
 */
namespace Quorvane.Game;

/// <summary>The display's ring that runs down while a boost lasts.</summary>
public sealed class ItemPlayerCountDown : Component
{
    private const float PopSeconds = 0.5f;
    private const float DroneIconScale = 0.7f;

    public Image icon = null!;
    public Label? txtCountDown;
    public float timeCountDown;
    public float timeCountDownTotal;
    public bool isInited;
    public Image processValueImg = null!;

    public void Init(TypeItem itemType, float seconds)
    {
        if (!PlayerController.Lasts(itemType))
            return;

        SetActive(true);
        timeCountDown = timeCountDownTotal = seconds;
        icon.Sprite = RewardLook.IconOf(itemType);
        if (itemType == TypeItem.Drone)
            icon.Scaled(DroneIconScale).SetNativeSize();
        isInited = true;
        this.PopIn(PopSeconds);
    }

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>
    /// Only the time is emptied: the next Update that counts finds zero and plays the closing
    /// shrink.
    /// </summary>
    public void StopCoolDown() => timeCountDown = 0;

    protected override void Update()
    {
        if (!isInited || GamePlayController.Instance.playerController is not { Node.IsActive: true })
            return;

        timeCountDown = MathF.Max(timeCountDown - Time.Delta, 0);
        processValueImg.Fill = timeCountDown / timeCountDownTotal;
        if (timeCountDown > 0)
            return;

        isInited = false;
        this.Scaled(1).ScaleTo(0, PopSeconds, Ease.InBack).Unscaled().Then(() => SetActive(false));
    }
}
