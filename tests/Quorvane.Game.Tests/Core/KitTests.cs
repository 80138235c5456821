/*
 * Checks the interface kit's icons, counting labels and shrinking columns on a bare game, which is
 * stepped by hand to let counts and layout happen.
 */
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
        // Starts while the two-second count is still due. The target has no exact float value, so
        // rounding would show in the last digits.
        counter.CountUp(5, 123_456_789);
        game.Wait(3);
        Assert.Equal("123456789", counter.Text);
    }

    [Theory]
    [InlineData(7, 0, 1)]
    [InlineData(9, 0, 0.836)]
    [InlineData(9, 2, 1)]
    public void A_column_shrinks_once_its_entries_outgrow_its_room(int entries, int switchedOff, float scale)
    {
        // Seven cards need 7 * 124 + 6 * 16 = 964 of the 1040 and keep their size. Nine need 1244,
        // and 1040 / 1244 is 0.836.
        Node[] cards = [.. Enumerable.Range(0, entries).Select(_ => Kit.Card(368, 124).Node)];
        Node column = Kit.Column(16, 1040, cards);
        column.SetParent(null);
        foreach (Node card in cards.Take(switchedOff))
            card.SetActive(false);
        game.Step();

        Assert.Equal(scale, column.LocalScale.Y, 0.001f);
    }
}
