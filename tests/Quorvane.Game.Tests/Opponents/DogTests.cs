/*
 * Follows a guard dog through heeling, chasing, biting and being stopped. The constructor enters
 * handler and dog, moves the handler to (-2, 2) and lets the dog move, so it first has to walk to
 * its place by him. What sets it on the player is its handler seeing him or being killed.
 */
using static Quorvane.Game.DogEnemy;

namespace Quorvane.Game.Tests;

public sealed class DogTests : YardTest
{
    private readonly EnemyGunDog handler;
    private readonly DogEnemy dog;

    public DogTests()
    {
        handler = (EnemyGunDog)Enter(". ", "d>")[0];
        handler.Node.Position = new Vector2(-2, 2);
        dog = handler.dog;
        dog.aiPath.CanMove = true;
    }

    [Fact]
    public void ItComesToHeelAndIgnoresAlarmsButGoesForWhomItsHandlerSees()
    {
        // Deafens the handler, so that he does not answer the alarms below and draw the dog along.
        handler.disCanListen = 0;
        Game.Step();
        Assert.Equal("walk", dog.dragonCtr.Clip);
        Game.WaitUntil(() => Vector2.Distance(dog.Node.Position, handler.posDogFollow.Position) < 0.01f);

        Game.Play.CallEnemyDie(dog.Node.Position, isKillPlayer: true);
        Game.Play.Run(dog.ListenDetectPlayer(dog.Node.Position, Player.Node.Position));
        Game.Wait(1);
        Assert.Equal(StateDog.FollowBoss, dog.stateDog);

        Player.At(handler.Node.Position + (handler.Node.Up * 2));
        Game.WaitUntil(() => dog.stateDog == StateDog.ChasePlayer, seconds: 1);
    }

    [Fact]
    public void ItAvengesItsHandlerWithFiveBitesASecondAndDiesAtAPress()
    {
        handler.WasKilled();
        Game.Step(2);
        Assert.True(dog.audioDog.IsPlaying);

        Game.WaitUntil(() => Wounds > 0);
        // With bites 0.2 seconds apart, 1.1 seconds add five to the first, hence six; the next
        // would fall at 1.2.
        Game.Wait(1.1);
        Assert.Equal((6 * DamageOf(OpponentType.Dog), false), (Wounds, dog.audioDog.IsPlaying));

        Game.Tap(dog.Node.Position);
        Game.WaitUntil(() => !dog.Node.IsActive, seconds: 1);
        Assert.Equal(8 + 4, Game.Play.itemsPlayerEat[TypeItem.Coin]);
    }

    [Fact]
    public void AfterThePlayersDeathItFallsSilentAndWalksBackToItsHandler()
    {
        // Asks for a change of pace first, so that defaultSpeed at the end shows it was undone.
        dog.ChangeSpeedMoveDog(true);
        Game.WaitUntil(() => Game.Play.stateLevel == StateLevel.Pause);

        Game.Step(2);
        Assert.Equal((StateDog.FollowBoss, dog.defaultSpeed, false), (dog.stateDog, dog.aiPath.MaxSpeed, dog.audioDog.IsPlaying));
    }

    [Fact]
    public void TheEndOfTheLevelStopsIt()
    {
        handler.WasKilled();
        Game.WaitUntil(() => Wounds > 0);
        float wounds = Wounds;

        Game.Play.currentLevel!.EndLevel();
        // A second would be long enough for about five more bites.
        Game.Wait(1);

        Assert.Equal(wounds, Wounds);
    }
}
