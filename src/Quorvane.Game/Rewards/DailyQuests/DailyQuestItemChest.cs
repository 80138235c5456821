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
    private Action<int>? _cbChestOnClick;

    public static Color OpenedTint => Color.Bytes(0, 0, 0, 180);

    public void SetCallBackItemOnClick(Action<int> callback) => _cbChestOnClick = callback;

    public void SetView(ChestDailyQuest data, QuestStatus stt, int id)
    {
        _idChest = id;
        bool isReady = stt == QuestStatus.Finished;
        imgChest.Sprite = stt == QuestStatus.Doing ? data.iconChestDisable : data.iconChestActive;
        imgChest.SetNativeSize();
        imgChest.Color = stt == QuestStatus.Claimed ? OpenedTint : Color.White;
        claimedObj.SetActive(stt == QuestStatus.Claimed);
        imgArrow.Node.SetActive(isReady);
        if (isReady)
            DoMotion();
        else
            StopMotion();

        bool hints = isReady && handTutObj is not null && !Stored.GetFlag(HintShownKey);
        handTutObj?.SetActive(hints);
        if (hints)
            Stored.SetFlag(HintShownKey, true);
    }

    public void DoMotion() => anim.Play();

    public void StopMotion() => anim.Stop();

    protected override void Started() => imgChest.Node.Find<Button>()?.Clicked += () => _cbChestOnClick?.Invoke(_idChest);
}
