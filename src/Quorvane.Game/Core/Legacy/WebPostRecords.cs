namespace Quorvane.Game;

/// <summary>A device's registration.</summary>
public sealed class DataUser
{
    public string ID_User = "";
    public string version = "";
    public string os = "";
    public string date = "";
    public string phone_name = "";
    public int id_games;
}

/// <summary>A play log.</summary>
public sealed class DataPostModel
{
    public int id_games;
    public string ID_User = "";
    public string version = "";
    public string os = "";
    public string date = "";
    public List<EventLevelData> Data_Time_Play = [];
}

/// <summary>One played level of a play log.</summary>
public sealed class EventLevelData
{
    public int id_level;
    public float is_win;
    public int num_respawn;
    public int num_played;
    public float time;
    public int coin;
    public int gem;
    public int enegry;
    public string feedback = "";
}

/// <summary>The back end's reply to a post.</summary>
public sealed class DataPost
{
    public int status;
    public DataPostModel? data;
}
