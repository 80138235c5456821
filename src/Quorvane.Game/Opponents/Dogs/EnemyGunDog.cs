namespace Quorvane.Game;

/// <summary>A standard guard with a dog, which he sets on the player when he sees him, joins a chase or dies.</summary>
public sealed class EnemyGunDog : Enemy01
{
    /// <summary>Not his child: it walks by itself and outlives him.</summary>
    public DogEnemy dog = null!;

    /// <summary>The spot that the dog keeps to.</summary>
    public Node posDogFollow = null!;

    public bool IsWalking => aiPath is { HasPath: true, MaxSpeed: > 0 };

    public override void WasKilled()
    {
        base.WasKilled();
        Unleash();
    }

    protected override void HandleDetectPlayer()
    {
        if (isEnemyDetect)
            Unleash();
    }

    protected override void ChaseMoreHandle()
    {
        Log.Debug("============ ChaseMoreHandle ==================");
        dog.ChangeSpeedMoveDog(true);
    }

    protected override void WanderMoreHandle()
    {
        Log.Debug("============ WanderMoreHandle ==================");
        dog.ChangeSpeedMoveDog(false);
    }

    private void Unleash()
    {
        if (dog.Node.IsActive)
            dog.ChangeStateDog(DogEnemy.StateDog.ChasePlayer);
    }
}
