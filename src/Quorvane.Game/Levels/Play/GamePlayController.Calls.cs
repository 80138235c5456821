namespace Quorvane.Game;

// What guards, hostages, cameras and the player report, and the broadcasts that answer them.
public sealed partial class GamePlayController
{
    public void CallEnemyDie(Vector2 position, bool isKillPlayer)
    {
        if (!isKillPlayer)
            countEnemyDie++;
        CheckFinishGame();
        DrawGuardsTo(position);
    }

    public void CallRescueHostage(Vector2 position, bool isKillPlayer)
    {
        countRescueHostage++;
        CheckFinishGame();
        DrawGuardsTo(position);
    }

    public void CallDetectPlayer(Vector2 guardPosition, Vector2 playerPosition)
    {
        for (int i = 0; i < listEnemies.Count; i++)
        {
            if (listEnemies[i].HeedsAlarms)
                Run(listEnemies[i].ListenDetectPlayer(guardPosition, playerPosition));
        }
    }

    public void CallPlayerDie()
    {
        foreach (EnemyController enemy in listEnemies.FindAll(enemy => enemy.Exists()))
            enemy.ListenPlayerDie();
    }

    public void CallPlayerSpawn()
    {
        foreach (EnemyController enemy in listEnemies.FindAll(enemy => enemy.Node.IsActive))
            enemy.MoveRandom();
    }

    public void RewardKillEnemy(int ID_Enemy)
    {
        if (GameController.Instance.dataContains.dataEnemy.GetDataEnemy(ID_Enemy) is { } record)
            AddItemPlayerEat(TypeItem.Coin, record.coinKill);
    }

    public void RewardRescueHostage(int ID_Hostage)
    {
        if (GameController.Instance.dataContains.dataHostage.GetDataHostage(ID_Hostage) is { } record)
            AddItemPlayerEat(TypeItem.Coin, record.coinRewards);
    }

    public void AddItemPlayerEat(TypeItem type, int amount)
    {
        List<BoostsItem> boosts = GameController.Instance.boostsData.lsItem;
        bool isDoubled = boosts.Exists(boost => boost is { type: TypeItem.X2_Exp, IsUse: true });
        itemsPlayerEat[type] = itemsPlayerEat.GetValueOrDefault(type) + (isDoubled ? amount * 2 : amount);

        // The result takes the loot over once it is up.
        if (isFinishLevel || isExitEnless)
            return;

        // Whatever ends a run, its result opens and counts the loot, so a pickup is the run's from the frame it is made.
        // A Mission or Rescue level pays only when won: the last guard's coins, and whatever is picked up while the win
        // is celebrated, belong to that win.
        if (Mode == GameMode.Endless)
            EndGameBox.OweRun();
        else if (IsWon)
            OweWin();
    }

    /// <summary>Sends the coins that still lie about to the player.</summary>
    public void RemoveAllItemRetry()
    {
        foreach (ItemDiamond coin in GamePool.Instance.Node.FindBelow<ItemDiamond>())
            coin.SetItem(isEnemyDie: true, isTutorial: false);
    }

    /// <summary>The answers run on this controller, so that a guard that stops its own routines does not end them.</summary>
    private void DrawGuardsTo(Vector2 position)
    {
        for (int i = 0; i < listEnemies.Count; i++)
        {
            if (listEnemies[i].Node.IsActive)
                Run(listEnemies[i].ListenEnemyDie(position));
        }
    }
}
