namespace Quorvane.Game;

/// <summary>One boss of the opponent table.</summary>
public sealed class DataBossModle
{
    public int ID;
    public string name = "";

    /// <summary>The number of hits that it takes.</summary>
    public float health;
    public float damage;

    /// <summary>The path of its template.</summary>
    public string? prefBoss;
}
