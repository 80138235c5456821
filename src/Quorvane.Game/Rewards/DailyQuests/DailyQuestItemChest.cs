/*
 * Draws one chest marker from its quest status and reports clicks by chest index. The view calls
 * SetView on each refresh, so SetView clears tint and motion before it applies the new status.
 * Started hooks the button once, and the handler reads the index and callback at click time, so
 * both may be set or changed later.
 */
namespace Quorvane.Game;

/// <summary>One chest on the daily quest's bar.</summary>
public sealed class DailyQuestItemChest : Component
{
    private const string HintShownKey = "is_tut_open_chest_daily_main_home";

    public Image imgArrow = null!;
    public Image imgChest = null!;
    public ChestMotion anim = null!;
    public Node claimedObj = null!;
    public Node? handTutObj;

    private int _idChest;
    private Sprite? _spActive;
    private Sprite? _spDisactive;
    private Action<int>? _cbChestOnClick;

    private static Color OpenedTint => Color.Bytes(0, 0, 0, 180);

    public void SetCallBackItemOnClick(Action<int> callback) => _cbChestOnClick = callback;

    public void SetView(ChestDailyQuest data, QuestStatus stt, int id)
    {
        (_spActive, _spDisactive, _idChest) = (data.iconChestActive, data.iconChestDisable, id);
        // Claimed also takes the active sprite; StopMotion then darkens it, so only Doing shows
        // the disabled one.
        imgChest.Sprite = stt == QuestStatus.Doing ? _spDisactive : _spActive;
        imgChest.SetNativeSize();

        // A new day finds the marker as yesterday left it.
        imgChest.Color = Color.White;
        anim.Stop();

        bool isReady = stt == QuestStatus.Finished;
        claimedObj.SetActive(stt == QuestStatus.Claimed);
        imgArrow.Node.SetActive(isReady);
        if (isReady)
            DoMotion();
        else if (stt == QuestStatus.Claimed)
            StopMotion();

        // The flag is saved as soon as the hand appears, so one finished chest shows it once, and
        // the next SetView hides it again.
        bool hints = isReady && handTutObj is not null && !Stored.GetFlag(HintShownKey);
        handTutObj?.SetActive(hints);
        if (hints)
            Stored.SetFlag(HintShownKey, true);
    }

    public void DoMotion() => anim.Play();

    /// <summary>The look of an opened chest: still and dark.</summary>
    public void StopMotion()
    {
        anim.Stop();
        imgChest.Color = OpenedTint;
    }

    protected override void Started() => imgChest.Node.Find<Button>()?.Clicked += () => _cbChestOnClick?.Invoke(_idChest);
}
