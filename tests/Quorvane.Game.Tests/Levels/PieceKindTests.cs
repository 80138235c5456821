namespace Quorvane.Game.Tests;

/// <summary>A piece kind is added whole in one place, or the first level to load says what it lacks.</summary>
public sealed class PieceKindTests
{
    private enum Unwritten
    {
        [Square("g", Opponent = "Opponents/Guard")]
        Guard,

        Sniper,
    }

    private enum AddedLast
    {
        [Square("?")]
        LookPoint,

        [Square("n", Opponent = "Opponents/Sniper")]
        Sniper,

        [Square("C", Device = "Opponents/WideCamera")]
        WideCamera,
    }

    private enum BothAtOnce
    {
        [Square("t", Opponent = "Opponents/Turret", Device = "Opponents/Turret")]
        Turret,
    }

    private enum Twins
    {
        [Square("g")]
        Guard,

        [Square("g")]
        Gunner,
    }

    private enum OnAWall
    {
        [Square("##")]
        Pillar,
    }

    [Fact]
    public void A_kind_added_at_the_end_with_its_square_is_an_opponent_or_a_device_like_the_others() =>
        Assert.Equal(
            [(null, null), ("Opponents/Sniper", null), (null, "Opponents/WideCamera")],
            PieceKinds.Read<AddedLast>().Values.Select(square => (square.Opponent, square.Device)));

    [Fact]
    public void A_kind_that_is_not_whole_is_named()
    {
        Assert.Equal(
            [
                "Unwritten.Sniper has no [Square]: give it the letter that maps write it with, and an opponent its template.",
                "Twins.Gunner and Twins.Guard are both written \"g\".",
                "OnAWall.Pillar is written \"##\", which is no free letter or square.",
                "BothAtOnce.Turret names both an opponent and a device: it is one or the other.",
            ],
            [
                Assert.Throws<InvalidOperationException>(PieceKinds.Read<Unwritten>).Message,
                Assert.Throws<InvalidOperationException>(PieceKinds.Read<Twins>).Message,
                Assert.Throws<InvalidOperationException>(PieceKinds.Read<OnAWall>).Message,
                Assert.Throws<InvalidOperationException>(PieceKinds.Read<BothAtOnce>).Message,
            ]);
    }
}
