namespace Quorvane.Game.Tests;

public sealed class KitTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_item_has_an_icon() => Assert.All(Enum.GetValues<TypeItem>(), item => Assert.NotNull(Kit.Art(item).Picture));

    [Fact]
    public void A_count_replaces_the_one_before_and_ends_exactly_on_a_large_balance()
    {
        Label counter = Kit.Text();
        counter.Node.SetParent(null);
        counter.CountUp(0, 5, seconds: 2);
        counter.CountUp(5, 123_456_789);
        game.Wait(3);
        Assert.Equal("123456789", counter.Text);
    }
}
