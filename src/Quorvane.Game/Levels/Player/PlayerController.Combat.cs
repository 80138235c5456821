/*
 * Sorts the character's contacts by the collider's tag into hits, kills, knocks and pickups. First
 * touches and lasting ones are handled apart, so an enemy touched while the character idles still
 * dies once it starts to run. Shield pushes run as a single routine that writes the body's
 * velocity, while the path follower is slowed or disabled so that it does not pull against them.
 */
namespace Quorvane.Game;

// What happens when the character touches something.
public sealed partial class PlayerController : IContactListener
{
    private const float ShieldKnock = 0.5f;
    private const float ShieldNudge = 0.05f;

    /// <summary>A push falls off as one over its age, and starts at this age.</summary>
    private const float PushStartSeconds = 0.01f;

    private Routine? push;

    private bool IsDeadly => curState is PlayerState.run or PlayerState.atk;

    public void ContactEntered(Collider other)
    {
        switch (other.Tag)
        {
            case Constants.BossTag when IsDeadly:
                // A boss takes one hit per touch, since ContactStayed has no case for it.
                other.Node.FindAbove<Boss>()?.GetHit(1);
                PlayStrike();
                break;
            case Constants.EnemyTag when IsDeadly:
                if (TryKill(other))
                    PlayStrike();
                break;
            case Constants.ShieldTag:
                Log.Debug("================= Shield");
                // The follower stays at zero speed until OnPathComplete gives it maxSpeed again
                // with the next path.
                aiPath.MaxSpeed = 0;
                AddForce(getDir(Node.Rotation), ShieldKnock);
                break;
            case Constants.DropItemTag when other.Node.Find<DropItem>() is { } item:
                PickUp(item);
                break;
        }
    }

    public void ContactStayed(Collider other)
    {
        if (other.Tag == Constants.ShieldTag)
        {
            Log.Debug("================= Shield");
            AddForce(getDir(Node.Rotation + 180), ShieldNudge);
            aiPath.Enabled = false;
        }
        else if (other.Tag == Constants.EnemyTag && IsDeadly)
        {
            // A collider without an EnemyController above it passes this test, because null
            // differs from Die; TryKill then turns it down.
            if (other.Node.FindAbove<EnemyController>()?.curState != EnemyState.Die)
                TryKill(other);
        }
    }

    public void ContactExited(Collider other) => aiPath.Enabled = true;

    /// <summary>A short push that lasts about <paramref name="amount"/> seconds.</summary>
    public void AddForce(Vector2 direction, float amount)
    {
        // Two pushes at once would both write the velocity, so the newer one replaces the older.
        StopPush();
        push = Run(FakeAddForceMotion(direction, amount));
    }

    private IEnumerator<Wait> FakeAddForceMotion(Vector2 direction, float amount)
    {
        for (float age = PushStartSeconds; age < amount; age += Time.Delta)
        {
            // With an amount of 0.5 the speed starts at 0.5 / 0.01 = 50, is 2 at an age of 0.25
            // and nears 1 at the end.
            body.Velocity = direction * amount / age;
            yield return Wait.Frame;
        }

        body.Velocity = Vector2.Zero;
    }

    private void StopPush()
    {
        push?.Stop();
        // A stopped routine never reaches its own last line, so the velocity must be cleared here.
        body.Velocity = Vector2.Zero;
    }

    private bool TryKill(Collider other)
    {
        if (other.Node.FindAbove<EnemyController>() is not { Node.IsActive: true } enemy)
            return false;
        // An enemy of this kind dies only when it lies ahead of the character: at 60 degrees from
        // Node.Up it is killed, at 90 or more it is spared.
        if (enemy.isKillOnlyFont && Geometry.AngleBetween(enemy.Node.Position - Node.Position, Node.Up) >= 90)
            return false;

        enemy.WasKilled();
        return true;
    }

    private void PickUp(DropItem item)
    {
        item.Node.SetActive(false);
        controller.AddItemPlayerEat(item.ItemName, 1);

        Vector2 onScreen = cameraGame.WorldToScreen(item.Node.Position);
        RewardLook.FlyUp(onScreen, item.ItemName, 1);
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxEatItem);
    }

    private static void PlayStrike()
    {
        MusicManager sounds = MusicManager.Instance;
        sounds.PlaySfx(Chance.Range(0, 2) == 0 ? sounds.sfxAtk1 : sounds.sfxAtk2);
    }
}
