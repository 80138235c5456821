namespace Quorvane.Game;

/// <summary>Counts kills and pickups from bus events, as levels did before they had a controller to call.</summary>
public sealed class LevelController : Component
{
    public int totalEnemy;

    public void Init()
    {
    }

    protected override void Started()
    {
        this.Listen(EventID.ENEMY_DEAD, _ =>
        {
            GameController.Instance.enemyDead++;
            Log.Info(StringHelper.StringColor("Kill Enemy", ColorString.yellow));
        });
        this.Listen(EventID.EAT_ITEM, item =>
        {
            if (int.TryParse(item?.ToString(), out int number))
                Log.Info(StringHelper.StringColor($"OnHanldleEatItem {number}", ColorString.red));
        });
    }
}
