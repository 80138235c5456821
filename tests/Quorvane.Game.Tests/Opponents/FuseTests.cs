/*
 * Lights two bombers side by side and kills one, to check that its blast stops its own fuse sound
 * and leaves the other ticking until that one goes off too.
 */
namespace Quorvane.Game.Tests;

public sealed class FuseTests : YardTest
{
    [Fact]
    public void ABlastSilencesOnlyItsOwnFuse()
    {
        List<EnemyController> guards = Enter("b^", "b^");
        var first = (EnemyBoom)Post(guards[0], -0.8f, -3);
        var second = (EnemyBoom)Post(guards[1], 0.8f, -3);
        // Midway between the two and ahead of both, so that both light up.
        Player.At(0, -1.2f);
        Game.WaitUntil(() => first.isBoomActived && second.isBoomActived);
        Assert.Equal((true, true), (first.audioFuse.IsPlaying, second.audioFuse.IsPlaying));

        first.WasKilled();
        Game.Step();
        Assert.Equal((false, true), (first.audioFuse.IsPlaying, second.audioFuse.IsPlaying));

        Game.WaitUntil(() => !second.Node.IsActive);
        Assert.False(second.audioFuse.IsPlaying);
    }
}
