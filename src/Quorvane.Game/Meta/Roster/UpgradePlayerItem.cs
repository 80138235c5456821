/*
 * Draws one character's card from its entry in the player table and changes that entry when the
 * character is selected or unlocked. Started hooks up the button and calls Init, which does the
 * first draw. A press and Unlock both go through Select, which releases the current character,
 * selects this one and redraws only this card. The other cards follow through the posted events or
 * the roster's own refresh.
 */
namespace Quorvane.Game;

/// <summary>A character's card: it shows the lock and the bonus, and selects the character when pressed.</summary>
public class UpgradePlayerItem : Component
{
    private const int StandardId = 0;
    private const float SelectedSeconds = 0.8f;

    public int ID;
    public DataPlayer data = null!;
    public Node? effectUnlock;
    public Button btSelect = null!;
    public Image imgBG = null!;

    /// <summary>By <see cref="StatePlayerItem"/>.</summary>
    public Sprite[] sprBG = [];

    public Image imgLock = null!;
    public Label txtTittle = null!;

    private DataPlayerModle? _playerPack;
    private string title = "";

    /// <summary>Null when the table has no such character.</summary>
    public DataPlayerModle? PlayerPack => _playerPack ??= data.GetDataPlayer(ID);

    /// <summary>
    /// A character missing from the table counts as not locked, so callers check PlayerPack for
    /// null themselves.
    /// </summary>
    protected bool IsLocked => PlayerPack is { State: StatePlayerItem.LOCK };

    public void Init()
    {
        // The standard character is never left locked: it becomes selected if the current ID is 0,
        // and merely unlocked if that is, say, 3.
        if (ID == StandardId && IsLocked)
            PlayerPack!.State = DataManager.CurrentIDPlayer == ID ? StatePlayerItem.SELECTED : StatePlayerItem.UNLOCKED;
        RefreshUI();
    }

    public virtual void RefreshUI()
    {
        // Stops a pending ShowTitle from an earlier refresh, which would cut the new "selected"
        // text short.
        StopRoutines();
        if (PlayerPack is not { State: var state } character)
            return;

        // States beyond the last sprite use the last one. The array needs at least one entry,
        // since Clamp throws when its maximum is below its minimum.
        imgBG.Sprite = sprBG[Math.Clamp((int)state, 0, sprBG.Length - 1)];
        imgLock.Node.SetActive(IsLocked);
        btSelect.ShowsState = state == StatePlayerItem.UNLOCKED;
        title = ID == StandardId
            ? Localization.Get("s_Standard")
            : CharacterBonus.Of(character, data.GetDataPlayer(StandardId)!).Describe();
        ShowTitle();

        // The title gives way to the "selected" text for 0.8 seconds, on active cards only, as a
        // routine has to bring it back.
        if (state == StatePlayerItem.SELECTED && Node.IsActive)
        {
            txtTittle.Text = Localization.Get("s_Selected");
            Run(Helper.StartAction(ShowTitle, SelectedSeconds));
        }
    }

    public virtual void OnClickSelect()
    {
        // Presses on a locked or already selected character do nothing.
        if (PlayerPack is not { State: StatePlayerItem.UNLOCKED } character)
            return;

        // Selection comes before the events, so that listeners redraw from the new state.
        Select(character);
        this.PostEvent(EventID.SELECT_PLAYER);
        this.PostEvent(EventID.RELOAD_PLAYER_BOX);
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxClickButton);
    }

    /// <summary>A new character is selected at once.</summary>
    public void Unlock()
    {
        if (PlayerPack is not { } character)
            return;

        Select(character);
        ShowUnlockEffect();
        GameController.Instance.dataContains.questDatabase.UpdateQuest(QuestEnum.Unlock_New_X_Character, 1);
    }

    protected void ShowUnlockEffect() => effectUnlock?.SetActive(true);

    protected override void Started()
    {
        btSelect.Clicked += OnClickSelect;
        Init();
    }

    protected override void Deactivated()
    {
        // Otherwise the effect would still be on when the card is next shown.
        effectUnlock?.SetActive(false);

        // The routine that would have put it back has just been stopped.
        ShowTitle();
    }

    private void Select(DataPlayerModle character)
    {
        // The old character is released first, so that Select has the last word when both are the
        // same one.
        data.GetDataPlayer(DataManager.CurrentIDPlayer)?.UnSelect();
        character.Select();
        RefreshUI();
    }

    private void ShowTitle() => txtTittle.Text = title;
}
