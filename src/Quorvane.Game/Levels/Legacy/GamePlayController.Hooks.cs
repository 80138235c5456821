namespace Quorvane.Game;

// Bosses and drop items come and go with their level, which leaves these with nothing to do.
public sealed partial class GamePlayController
{
    public void ShowBoss()
    {
    }

    public void InitDropItem()
    {
    }

    public void DestroyAllItemRetry()
    {
    }
}
