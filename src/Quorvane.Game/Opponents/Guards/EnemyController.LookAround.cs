/*
 * Turns a guard back and forth between two angles, testing for the player at each step of the
 * turn. LookAround resets the swing counter, and _RotateObserve calls itself after each swing
 * until enough are done, then reports through onComplete. A sighting kills the tweens and hands
 * over to DetectPlayer instead.
 */
namespace Quorvane.Game;

// The swings of a guard who stands at a check point.
public partial class EnemyController
{
    private const float FirstSwingSeconds = 1.5f;
    private const float SwingSeconds = 4;

    private int _countRotateObserve;

    private void LookAround(PointEnemy point, Action onComplete)
    {
        ChangeAnim(EnemyState.Idle);
        _countRotateObserve = 0;
        _RotateObserve(point.fromAngle, point.toAngle, SwingSeconds, point.count, onComplete);
    }

    private void _RotateObserve(float fromAngle, float toAngle, float duration, int count, Action onComplete)
    {
        if (fromAngle == toAngle)
            (fromAngle, toAngle) = (PointEnemy.DefaultSweep, -PointEnemy.DefaultSweep);

        float seconds = _countRotateObserve == 0 ? FirstSwingSeconds : MathF.Max(duration, SwingSeconds);
        this.RotateTo(_countRotateObserve % 2 == 0 ? fromAngle : toAngle, seconds).EachStep(Look).Then(NextSwing);

        void Look()
        {
            if (!CheckHitPlayer())
                return;

            this.KillTweens();
            RunState(DetectPlayer());
        }

        void NextSwing()
        {
            // The counter starts at 0 and the limit is inclusive, so a limit of 4 gives five
            // swings, the first being the short one.
            if (++_countRotateObserve <= Math.Max(count, PointEnemy.DefaultSwings))
                _RotateObserve(fromAngle, toAngle, duration, count, onComplete);
            else
                onComplete();
        }
    }
}
