/*
 * Checks when a bomber's blast goes off, whom it hurts and what the kill pays. xUnit builds the
 * class anew for each case, so the constructor places a fresh bomber at (-3, -3.5) every time.
 * Tests of the lit fuse call Arm first, then change one thing and read the outcome through Blasts,
 * Wounds, Coins and IsTicking.
 */
namespace Quorvane.Game.Tests;

public sealed class BomberTests : YardTest
{
    private static float BlastDamage => DamageOf(OpponentType.Bomber);

    private readonly EnemyBoom bomber;

    public BomberTests() => bomber = (EnemyBoom)Post(Enter("b^")[0], -3, -3.5f);

    private int Blasts => Game.Play.currentLevel!.Node.FindBelow<Rig>().Count(rig => rig.Definition.Name == "blast");

    /// <summary>
    /// No coin entry counts as 0, so a kill that paid nothing can be compared without a missing-key
    /// exception.
    /// </summary>
    private int Coins => Game.Play.itemsPlayerEat.GetValueOrDefault(TypeItem.Coin);

    private bool IsTicking => bomber.audioFuse.IsPlaying;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneTouchOfAnArmedBomberIsOneBlastAndPaysNothing(bool playerRunsIntoIt)
    {
        Arm();
        if (playerRunsIntoIt)
            Game.Tap(bomber.Node.Position);

        Game.WaitUntil(() => !bomber.Node.IsActive, seconds: 1);
        // Kills a bomber that is already gone; the wait then gives a second blast, payment or
        // count time to show.
        bomber.WasKilled();
        Game.Wait(3);

        Assert.Equal((1, BlastDamage, 0, 1), (Blasts, Wounds, Coins, Game.Play.countEnemyDie));
    }

    [Fact]
    public void APlayerWhoRunsGetsClearAndTheBarEmptiesAtTheBlast()
    {
        Arm();
        Assert.True(IsTicking);
        double armedAt = Time.Now;
        Game.Tap(new Vector2(-3, 4));
        Game.Wait(1);
        Game.Tap(new Vector2(0, 4.3f));

        Game.WaitUntil(() => !bomber.Node.IsActive);

        Assert.Equal(bomber.timeTrackPlayer + bomber.timeDelayExplosive, Time.Now - armedAt, 0.05);
        Assert.Equal(0, bomber.timerFill.Fill, 0.02f);
        Assert.Equal((1, 0, false), (Blasts, Wounds, IsTicking));
    }

    [Fact]
    public void TheBlastThatWinsTheLevelStillStrikes()
    {
        // Goes first, so that the bomber's own death below is the one that wins.
        Game.Play.cache_listEnemies[^1].WasKilled();
        Arm();
        Player.At(bomber.Node.Position + Vector2.UnitX);

        bomber.WasKilled();

        Assert.Equal((true, BlastDamage), (Game.Play.IsWon, Wounds));
    }

    [Fact]
    public void UnarmedItIsAnOrdinaryKill()
    {
        Player.At(-3, -4.6f);
        Game.Tap(bomber.Node.Position);
        Game.WaitUntil(() => !bomber.Node.IsActive);

        Assert.Equal((0, 0, 10), (Blasts, Wounds, Coins));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheFuseOutlastsThePlayerButNotTheLevel(bool levelEnds, int blasts)
    {
        Arm();
        if (levelEnds)
            Game.Play.currentLevel!.EndLevel();
        else
            Player.HitDam(Player.maxHp, 0);

        Game.Wait(2.6);

        Assert.Equal((blasts, false), (Blasts, IsTicking));
    }

    /// <summary>
    /// Puts the player 2 units in front of the bomber, waits for the fuse to light and only then
    /// lets the bomber move.
    /// </summary>
    private void Arm()
    {
        Player.At(-3, -1.5f);
        Game.WaitUntil(() => bomber.isBoomActived);
        bomber.aiPath.CanMove = true;
    }
}
