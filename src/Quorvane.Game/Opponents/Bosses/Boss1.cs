/*
 * Fires one fan per volley, aimed or blind, with its spread set once in Init.
 */
namespace Quorvane.Game;

/// <summary>The first boss: one gun, single volleys.</summary>
public sealed class Boss1 : Boss
{
    private const float Spread = 30;

    protected override int RecordId => 0;

    public override void Init(int coefficient)
    {
        base.Init(coefficient);
        gun1.SetAngleBullet(Spread);
    }

    protected override float Volley(bool isAimed)
    {
        Recoil();
        gun1.Shoot();
        // At pace 2.5 the pause is 0.8 seconds.
        return SPEED_ATK / speedAct;
    }
}
