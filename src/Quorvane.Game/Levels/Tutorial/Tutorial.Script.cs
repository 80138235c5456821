/*
 * Each move of the script is a walk whose arrival callback opens the next step. WalkIn leads to
 * step 1, a tap on the first guard to his kill and step 2, a tap on the hiding place to the second
 * guard's walk and step 3, and a tap there to his kill and step 4. Walk holds the one arrival
 * routine of each walker, and Await shows the hand where the next tap belongs.
 */
namespace Quorvane.Game;

// The moves, and what happens at the end of each.
public sealed partial class Tutorial
{
    private const float ArrivalRadius = 0.2f;
    private const int CoinsPerKill = 10;

    private static readonly Vector2 HandBesideGuard = new(-0.5f, -0.5f);

    /// <summary>The arrival that each walker is heading for. A new walk replaces it, so no step runs twice.</summary>
    private readonly Dictionary<Seeker, Routine> arrivals = [];

    private void WalkIn()
    {
        player.anim.Play("run");
        Walk(seekerPlayer, posStart, () =>
        {
            player.anim.Play("idle");
            // A guard at (3, 2) puts the hand at (2.5, 1.5).
            Await(1, enemies[0].Node.Position + HandBesideGuard);
        });
    }

    private void MoveIfTapped(Node target, Action arrived)
    {
        // A tap at exactly the radius counts as a miss. The step is not changed here, only on
        // arrival, so the same target can be tapped again on the way.
        if (Vector2.Distance(posTouch, target.Position) >= TapRadius)
            return;

        itemTutorial.SetActive(false);
        player.anim.Play("run");
        Walk(seekerPlayer, target, Arrive, path =>
        {
            player.SetPath(path);
            // The old countdown is stopped first, or two routines would work on the one corner
            // list.
            player.StopRoutines();
            player.Run(player.UpdatePath());
        });

        void Arrive()
        {
            player.anim.Play("idle");
            arrived();
        }
    }

    private void KillFirstGuard()
    {
        Log.Debug("Have to pos 1 ");
        Await(2, pos1.Position);
        Kill(enemies[0]);
    }

    private void CallSecondGuard()
    {
        EnemyTutorial guard = enemies[1];
        guard.anim.Play("zombie1/run");
        Walk(guard.Node.Get<Seeker>(), pos2, () =>
        {
            Log.Debug("Have to pos 2 ");
            Await(3, pos2.Position);
            guard.anim.Play("zombie1/idle");
        });
    }

    private void KillSecondGuard()
    {
        Log.Debug("Have to pos 3 ");
        // No branch of Update answers to 4, so taps do nothing in the second before Finish.
        indexPos = 4;
        Kill(enemies[1]);
        Run(Helper.StartAction(Finish, FinishSeconds));
    }

    private void Await(int step, Vector2 hand)
    {
        indexPos = step;
        itemTutorial.Position = hand;
        itemTutorial.SetActive(true);
    }

    private void Walk(Seeker walker, Node target, Action arrived, Action<NavPath>? found = null)
    {
        // Stopped before the new path is asked for, so the old arrival cannot fire while the path
        // is being sought.
        arrivals.GetValueOrDefault(walker)?.Stop();
        walker.RequestPath(target.Position, path =>
        {
            found?.Invoke(path);
            arrivals[walker] = Run(Helper.StartAction(arrived, IsThere));
        });

        bool IsThere() => Vector2.Distance(walker.Node.Position, target.Position) < ArrivalRadius;
    }

    private void Kill(EnemyTutorial guard)
    {
        // On top of the kill effect's own puff, so that a first kill looks big.
        GamePool.Instance.Get(GamePool.Instance.effectDie, guard.Node.Position, Node.Rotation);
        guard.Node.SetActive(false);
        // The routine belongs to this component and not to the guard, so hiding the guard does not
        // end it before the coins appear a frame later.
        Run(StartEffectEnemyDie(guard.Node.Position, CoinsPerKill));
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxAtk2);
    }

    private IEnumerator<Wait> StartEffectEnemyDie(Vector2 position, int num)
    {
        GamePool pool = GamePool.Instance;
        pool.Get(pool.effectDie, position, Node.Rotation);
        yield return Wait.Frame;

        for (int i = 0; i < num; i++)
        {
            Node coin = pool.itemDiamond.Spawn(position, 0, pool.Node);
            coin.Get<ItemDiamond>().Throw(isTutorial: true);
            coin.Get<Body>().IsKinematic = true;
        }
    }
}
