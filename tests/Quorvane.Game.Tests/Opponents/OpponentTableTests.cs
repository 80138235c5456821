/*
 * Builds small opponent tables as JSON text and compares the message that OpponentTable.Checked
 * throws, or the lack of one, with the expected fault.
 */
namespace Quorvane.Game.Tests;

/// <summary>Opponents read their row by place, so the table is checked for rows that would be read as another's.</summary>
public sealed class OpponentTableTests
{
    private static readonly OpponentType Last = Enum.GetValues<OpponentType>().Max();

    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(1, 0, 0, null)]
    [InlineData(0, 3, 4, "tables/opponents.json, row 4: ID 4, but that row is read as 3.")]
    [InlineData(-1, 0, 0, "tables/opponents.json has no row {0} for OpponentType.{1}.")]
    public void A_row_out_of_place_or_missing_is_named(int extraRows, int swapped, int with, string? fault)
    {
        // Swapping 0 with 0 changes nothing. Swapping 3 with 4 puts ID 4 at index 3, which the
        // message calls row 4 because it counts from 1. An extraRows of -1 drops the last row.
        List<int> ids = [.. Enumerable.Range(0, (int)Last + 1 + extraRows)];
        (ids[swapped], ids[with]) = (ids[with], ids[swapped]);
        string rows = string.Join(", ", ids.Select(id => $$"""{ "ID": {{id}} }"""));
        DataEnemy table = Table.Parse<DataEnemy>("opponents", $$"""{ "datas": [{{rows}}] }""");

        Assert.Equal(
            fault is null ? null : string.Format(fault, (int)Last, Last),
            Record.Exception(() => OpponentTable.Checked(table))?.Message);
    }
}
