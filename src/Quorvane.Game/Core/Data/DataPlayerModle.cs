namespace Quorvane.Game;

/// <summary>One character: its row of the table, and whether the player owns it.</summary>
public sealed class DataPlayerModle
{
    public int ID;
    public string name = "";
    public string description = "";
    public float speedMove;
    public float Hp;
    public float damage;
    public TypeShopPlayer typeShopPlayer;
    public Sprite? iconPlayer;

    /// <summary>The character in a level, registered under "Players/".</summary>
    public Template? playerTemplate;

    /// <summary>The figure on the home screen, in the roster and in reward popups.</summary>
    public Template? displayModel;

    public DataPlayerModle()
    {
    }

    /// <summary>The copy that a level wears down: it holds only what play needs.</summary>
    public DataPlayerModle(DataPlayerModle other)
    {
        ID = other.ID;
        name = other.name;
        description = other.description;
        speedMove = other.speedMove;
        Hp = other.Hp;
        iconPlayer = other.iconPlayer;
        playerTemplate = other.playerTemplate;
    }

    public string TemplateName => playerTemplate?.Name ?? "";

    public string DisplayModelName => displayModel?.Name ?? "";

    public StatePlayerItem State
    {
        get => (StatePlayerItem)Stored.GetInRange(StringHelper.PLAYER_STATE + ID, 0, 0, (int)StatePlayerItem.SELECTED);
        set => Stored.SaveInt(StringHelper.PLAYER_STATE + ID, (int)value);
    }

    public void Unlock() => State = StatePlayerItem.UNLOCKED;

    public void UnSelect() => State = StatePlayerItem.UNLOCKED;

    public void Select()
    {
        DataPlayerModle? previous = GameController.Instance.dataContains.dataPlayer.GetDataPlayer(DataManager.CurrentIDPlayer);
        if (previous is { State: not StatePlayerItem.LOCK })
            previous.UnSelect();

        DataManager.CurrentIDPlayer = ID;
        State = StatePlayerItem.SELECTED;
    }
}
