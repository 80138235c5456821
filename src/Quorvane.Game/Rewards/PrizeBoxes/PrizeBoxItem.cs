/*
 * Shows a single prize box, closed or open, and passes presses on to its controller. InitView
 * closes the box and stores the controller, whose CanOpenMore MakeOpenBox checks before it invokes
 * the callback with the box's id. The controller answers with PlayOpenEffect and then SetOpenBox
 * or SetOpenPlayer, both of which switch the look through ShowState. The flag set there also ends
 * bubbling and further presses.
 */
namespace Quorvane.Game;

/// <summary>One of the boxes that a key opens.</summary>
public sealed class PrizeBoxItem : Component
{
    private const float SPEED_SCALE = 0.2f;
    private const float BubbleScale = 1.1f;
    private const float LongestBubbleDelay = 0.5f;
    private const float OpenScale = 1.5f;
    private const float OpenSeconds = 0.15f;
    private const float HighlightTurn = 30;

    public Node box = null!;
    public Image img = null!;
    public Label txtSum = null!;
    public Image bgItem = null!;
    public Node slotPlayer = null!;
    public Node havor = null!;

    private PrizeBoxController? ctr;
    /// <summary>
    /// The running bubble, or null when there is none. PlayBubble relies on this to avoid starting
    /// a second.
    /// </summary>
    private Tween? _seq;
    private TypeItem _reward;
    private int _value;
    private int _boxId;
    private Action<int>? _act;
    private bool _isUnlock;

    /// <summary>The box is open.</summary>
    public bool IsUnlock => _isUnlock;

    public int BoxId
    {
        get => _boxId;
        set => _boxId = value;
    }

    public Action<int>? CbBoxClicked
    {
        set => _act = value;
    }

    private static DataContains Data => GameController.Instance.dataContains;

    public void InitView(PrizeBoxController controller)
    {
        ctr = controller;
        ShowState(isOpen: false, isCharacter: false);
    }

    public void SetOpenBox(TypeItem reward, int value)
    {
        (_reward, _value) = (reward, value);
        ShowState(isOpen: true, isCharacter: false);
        img.Sprite = RewardLook.IconOf(reward);
        txtSum.Text = value.ToString();
    }

    public void SetOpenPlayer(int playerId)
    {
        ShowState(isOpen: true, isCharacter: true);
        Data.dataPlayer.GetDisplayModel(playerId)?.Spawn(slotPlayer);
        // One full turn takes 0.2 * 360 / 30 = 2.4 seconds, which is 30 degrees in each
        // SPEED_SCALE.
        havor.RotateBy(360, SPEED_SCALE * 360 / HighlightTurn, Ease.Linear).Loop();
    }

    public void PlayOpenEffect()
    {
        // Settling comes before the bump, since both act on this same component.
        StopBubble();
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxGetItem);
        this.Bump(OpenScale, OpenSeconds);
    }

    public void PlayBubble()
    {
        // The controller calls this after each opening while keys remain, so a pulse that is
        // already running is kept. The random delay of up to half a second keeps the boxes out of
        // step.
        if (!IsUnlock)
            _seq ??= this.Pulse(BubbleScale, SPEED_SCALE).Delayed(Chance.Range(0, LongestBubbleDelay));
    }

    public void StopBubble()
    {
        _seq = null;
        this.Settle();
    }

    public void MakeOpenBox()
    {
        // Until InitView has run, ctr is null and a press does nothing. The key count drops and
        // the box opens within the callback, so the next press is judged by the new state.
        if (ctr is { CanOpenMore: true } && !IsUnlock)
            _act?.Invoke(_boxId);
    }

    /// <summary>Only a picture: the prize was granted when the box opened.</summary>
    public void MakeFlyReward()
    {
        // The icon is active only in a box opened with SetOpenBox. Closed boxes and characters,
        // for which _reward and _value are not set, are passed over.
        if (img.Node.ActiveSelf)
            RewardLook.FlyUp(Node.Position, _reward, _value);
    }

    protected override void Created() => Node.Get<Button>().Clicked += MakeOpenBox;

    /// <summary>
    /// The character nodes follow isCharacter alone, so a closed box must pass false for it.
    /// </summary>
    private void ShowState(bool isOpen, bool isCharacter)
    {
        _isUnlock = isOpen;
        box.SetActive(!isOpen);
        img.Node.SetActive(isOpen && !isCharacter);
        txtSum.Node.SetActive(isOpen && !isCharacter);
        slotPlayer.SetActive(isCharacter);
        havor.SetActive(isCharacter);
        bgItem.Sprite = isOpen ? Data.prizeBoxDatabase.spUnlockBox : Data.prizeBoxDatabase.spLockBox;
    }
}
