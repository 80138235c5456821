/*
 * Offer fills the shared popup with one row per level of a mode and picks the action that starts a
 * level. A clicked row comes back through ItemClick, which stores its number as that mode's
 * current level and then runs ActItemClick. Play sets the mode and the character and loads the
 * play scene. LoadData alone changes the rows but leaves ActItemClick as it was.
 */
namespace Quorvane.Game;

/// <summary>The developers' list of levels, from which any of them can be started.</summary>
public sealed class TestLevels : BaseBox
{
    public Node lsItems = null!;
    public Action? moreActionOff;
    public readonly List<Node> LsItemLevelTests = [];

    private static TestLevels? instance;

    /// <summary>Runs once, when the panel has shrunk.</summary>
    public Action? ActHide { get; set; }

    public Action? ActItemClick { get; set; }

    public static TestLevels Setup() => Popups.Get(ref instance, PopupPaths.LIST_LEVEL_TEST);

    /// <summary>Lists a mode's levels, and starts whichever is chosen.</summary>
    public void Offer(GameMode mode)
    {
        LoadData(mode);
        ActItemClick = mode == GameMode.Rescue ? GoToPlayRescue : GoToPlay;
    }

    public void LoadData(GameMode mode)
    {
        // The old rows go first, so a second call replaces the list instead of adding to it.
        LsItemLevelTests.ForEach(row => row.Inactive().Destroy());
        LsItemLevelTests.Clear();
        int count = mode switch
        {
            GameMode.Mission => DataManager.MaxLevel,
            GameMode.Rescue => DataManager.MaxLevelRescue,
            _ => 0,
        };
        // Levels count from 1, so the last row is the count itself; a count of 0 leaves the list
        // empty.
        for (int level = 1; level <= count; level++)
        {
            ItemLevelTest row = Templates.Get(PopupPaths.ITEM_LEVEL_LIST).Spawn<ItemLevelTest>(lsItems);
            row.SetView(level, mode);
            row.ActChooseItem = ItemClick;
            LsItemLevelTests.Add(row);
        }
    }

    public void ItemClick(int level, GameMode mode)
    {
        // The number has to be stored before ActItemClick runs, because Play passes on only the
        // mode.
        if (mode == GameMode.Rescue)
            DataManager.CurrentLevelRescue = level;
        else if (mode == GameMode.Mission)
            DataManager.CurrentLevel = level;
        else
            return;

        GameController.Instance.isTutorial = false;
        ActItemClick?.Invoke();
    }

    public void GoToPlay() => Play(GameMode.Mission);

    public void GoToPlayRescue() => Play(GameMode.Rescue);

    /// <summary>Only the closing animation: the popup stays active.</summary>
    public void Close_OnClick() => ActionDoOff();

    protected override void OnStart()
    {
        base.OnStart();
        // A list filled before the start keeps its mode; an empty one falls back to Mission.
        if (LsItemLevelTests.Count == 0)
            Offer(GameMode.Mission);
    }

    protected override void ActionDoOff()
    {
        // This runs at every closing and before the shrinking, while ActHide waits for its end and
        // is then cleared.
        moreActionOff?.Invoke();
        ShrinkPanel().Then(() =>
        {
            ActHide?.Invoke();
            ActHide = null;
        });
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxClickButton);
    }

    private static void Play(GameMode mode)
    {
        GameController.Instance.gameMode = mode;
        GameController.Instance.isTutorial = false;
        PlayerController.PlayerId_InGame = DataManager.CurrentIDPlayer;
        GameController.Instance.LoadScene(Context.SceneName.PLAY_SCENE);
    }
}
