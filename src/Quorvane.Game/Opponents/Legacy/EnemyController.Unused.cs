/*
 * Adds turning, following and looking around on top of the class's walking and state code.
 * ReadyToMove stops the walk for its turn and raises isRotaNextPoint, which ReachedToTargetPoint
 * lowers.
 */
namespace Quorvane.Game;

// Moves that no opponent makes at present.
public partial class EnemyController
{
    private const float ReadyTurnSeconds = 2;
    private const float FollowPeriod = 1;

    protected bool isRotaNextPoint;

    protected static Vector2 dirTwoPoin(Vector2 a, Vector2 b) => b - a;

    /// <summary>
    /// Only the current angle is wrapped, and it keeps its sign: from 370 to 90 gives 80, from -370
    /// to 90 gives 100.
    /// </summary>
    protected static float getAngleRotate(float current, float target) => target - (current % 360);

    /// <summary>Turns on the spot toward the path's first corner, then walks on.</summary>
    protected void ReadyToMove()
    {
        if (activePath.Count < 2)
            return;

        isRotaNextPoint = true;
        StopSeeker();
        this.RotateTo(Geometry.Facing(dirTwoPoin(Node.Position, activePath[1])), ReadyTurnSeconds).Then(ResumeMove);
    }

    protected void ReachedToTargetPoint() => isRotaNextPoint = false;

    protected void ResetState()
    {
        // Ends the running routines first; the new state is only marked here, and the next state
        // step starts it.
        StopRoutines();
        ChangeStateNow(isEnemyChase ? EnemyState.Chase : EnemyState.Wander);
    }

    protected IEnumerator<Wait> EnemyBonusFolowPlayer()
    {
        while (Hero is { } player)
        {
            // No arrival action is passed, so the last one that was set stays in force.
            WalkTo(player.Node.Position);
            yield return Yielders.Get(FollowPeriod);
        }
    }

    /// <summary>A look-around that eases frame by frame, not by a tween.</summary>
    protected IEnumerator<Wait> RotateObserve(float fromAngle, float toAngle, float speed, int count, Action? onComplete)
    {
        for (int swing = 0; swing < count * 2; swing++)
        {
            float target = getAngleRotate(Node.Rotation, swing % 2 == 0 ? fromAngle : toAngle);
            for (float done = 0; done < 1; done += speed * Time.Delta)
            {
                Node.Rotation = Geometry.LerpAngle(Node.Rotation, target, speed * Time.Delta);
                if (CheckHitPlayer())
                {
                    // A sighting hands over to DetectPlayer and skips onComplete.
                    RunState(DetectPlayer());
                    yield break;
                }

                yield return Wait.Frame;
            }
        }

        onComplete?.Invoke();
    }
}
