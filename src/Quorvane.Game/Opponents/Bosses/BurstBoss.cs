namespace Quorvane.Game;

/// <summary>A boss whose guns fire twice in a row: a wide fan, then a narrow one into its gaps.</summary>
public abstract class BurstBoss : Boss
{
    /// <summary>Seconds between blind bursts, at its first pace.</summary>
    private const float SPEED_SHOOT_IDLE = 3;
    private const float DELTA_TIME_SHOOTING_TURN = 0.5f;
    private const int Turns = 2;
    private const float FirstSpread = 60;
    private const float Narrowing = 30;

    protected override int RecordId => 1;

    protected override float Volley(bool isAimed)
    {
        gun1.ShootWithTurn(Turns, FirstSpread, Narrowing, DELTA_TIME_SHOOTING_TURN, Recoil);
        gun2?.ShootWithTurn(Turns, FirstSpread, Narrowing, DELTA_TIME_SHOOTING_TURN);
        return DELTA_TIME_SHOOTING_TURN + ((isAimed ? SPEED_ATK : SPEED_SHOOT_IDLE) / speedAct);
    }
}
