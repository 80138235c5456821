namespace Quorvane.Game;

/// <summary>The table of opponent types and bosses.</summary>
public sealed class DataEnemy
{
    /// <summary>Opponents take their record by position, so each ID must equal its index.</summary>
    public List<DataEnemyModle> datas = [];
    public List<DataBossModle> bossDatas = [];

    public DataEnemyModle? GetDataEnemy(int id) => datas.Find(record => record.ID == id);

    public DataBossModle? GetBoss(int id) => bossDatas.Find(record => record.ID == id);
}
