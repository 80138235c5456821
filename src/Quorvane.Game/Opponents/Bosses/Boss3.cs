namespace Quorvane.Game;

/// <summary>The third boss: bursts from one gun, and a rain of bombs for as long as it cannot see the player.</summary>
public sealed class Boss3 : BurstBoss
{
    private const float DropTurnSeconds = 30;

    public Boss3BoomSkill boomSkill = null!;

    protected override float Volley(bool isAimed)
    {
        float pause = base.Volley(isAimed);
        if (!isAimed)
            boomSkill.ShootWithTurn(turns: 1, DropTurnSeconds, () => Recoil("atk_3"));
        return pause;
    }

    protected override void HoldFire()
    {
        base.HoldFire();
        boomSkill.StopShootWithTurn();
    }
}
