namespace Quorvane.Game;

// Damage, death and revival.
public sealed partial class PlayerController
{
    /// <summary>Below this stored Mission level the player cannot die, in any mode.</summary>
    private const int FirstMortalLevel = 4;
    private const float DeathSeconds = 0.75f;
    private const float ShieldSeconds = 2.5f;
    private const byte StealthAlpha = 100;
    private const int EndlessBurstCoins = 10;
    private const float BurstForce = 60;

    public bool isShield;

    private Routine? TimeStartRePlayCroutine;
    private Routine? DieCrotine;

    /// <summary>
    /// All damage comes through here. The angle of the blow changes nothing. Once the level is won, nothing that was
    /// still on its way, a bomb, a bullet or a blast, counts any more.
    /// </summary>
    public void HitDam(float dam, float angle)
    {
        if (isShield || isDie || controller.IsWon)
            return;

        infoPlayer.Hp -= dam;
        if (infoPlayer.Hp <= 0)
        {
            if (DataManager.CurrentLevel < FirstMortalLevel)
                return;

            isDie = true;
            DieCrotine = Run(Die());
        }

        SetColor(infoPlayer.Hp, isStealthy);
    }

    public void RePlay()
    {
        StopDieCrotine();
        SetNewState();
        StandIdle();
        TimeStartRePlayCroutine = Run(HoldShield());
    }

    /// <summary>Stops the death, and every other routine of the character with it.</summary>
    public void StopDieCrotine()
    {
        DieCrotine?.Stop();
        DieCrotine = null;
        StopRoutines();
        Halt();
        if (!isDie)
            StandIdle();
    }

    public void StopTimeStartRePlayCroutine()
    {
        TimeStartRePlayCroutine?.Stop();
        SetShield(false);
    }

    /// <summary>The character reddens as its health falls.</summary>
    private void SetColor(float hp, bool isInvisible)
    {
        byte pale = (byte)Math.Clamp(hp * byte.MaxValue / maxHp, 0, byte.MaxValue);
        animPlayer.Color = Color.Bytes(byte.MaxValue, pale, pale, isInvisible ? StealthAlpha : byte.MaxValue);
    }

    private IEnumerator<Wait> Die()
    {
        isCanMove = false;
        Halt();
        arrow.SetActive(false);
        yield return Wait.Frame;

        CreateItemPlayerEat();
        GamePool.Instance.Get(GamePool.Instance.effectDie, Node.Position);
        circle.Enabled = false;
        animPlayer.Node.SetActive(false);
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxPlayerDie);
        yield return Wait.Seconds(DeathSeconds);

        Node.SetActive(false);
        controller.GameOver();
    }

    /// <summary>Spills the coins of the loot. They are only a picture: the loot stays whole.</summary>
    private void CreateItemPlayerEat()
    {
        if (!controller.itemsPlayerEat.TryGetValue(TypeItem.Coin, out int coins))
            return;

        for (int i = GameController.Instance.gameMode == GameMode.Endless ? EndlessBurstCoins : coins; i > 0; i--)
        {
            Node coin = ItemDiamond.DropNear(Node).Node;
            coin.Get<Body>().AddForce((coin.Position - Node.Position).Unit() * BurstForce);
        }
    }

    private IEnumerator<Wait> HoldShield()
    {
        SetShield(true);
        yield return Wait.Seconds(ShieldSeconds);
        SetShield(false);
    }

    private void SetShield(bool isUp)
    {
        isShield = isUp;
        shield.SetActive(isUp);
    }
}
