/*
 * Once initialised, it counts down its focus each frame and, on every interval-th frame, turns a
 * pending change of state into one started routine.
 */
namespace Quorvane.Game;

/// <summary>An opponent that takes the standard state step.</summary>
public abstract class Guard : EnemyController
{
    /// <summary>Frames between state steps.</summary>
    public int interval = StateInterval;

    protected override void Update()
    {
        if (!isInited)
            return;

        // The interval must not be 0, as Think divides the frame number by it.
        Think(interval);
        CountDownFocus();
    }

    protected override void AIEnemyLogic()
    {
        if (enemyBonusFolowPlayer || !changeState)
            return;

        // Cleared before the state starts, so that a change made while it starts stays pending for
        // the next step.
        changeState = false;
        switch (curState)
        {
            case EnemyState.Wander:
                BeforeWander();
                StartWander();
                break;
            case EnemyState.Chase:
                ResumeMove();
                StartChase();
                break;
            case EnemyState.Attack:
                RunState(Attack());
                break;
            case EnemyState.Die:
                Run(Die());
                break;
        }
    }

    protected abstract void BeforeWander();
}
