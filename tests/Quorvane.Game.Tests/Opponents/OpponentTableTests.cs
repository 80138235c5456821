namespace Quorvane.Game.Tests;

/// <summary>Opponents read their row by place, so the table is checked for rows that would be read as another's.</summary>
public sealed class OpponentTableTests
{
    [Theory]
    [InlineData("0 1 2 3 4 5 6 7", null)]
    [InlineData("0 1 2 3 4 5 6 7 8", null)]
    [InlineData("0 1 2 4 3 5 6 7", "tables/opponents.json, row 4: ID 4, but that row is read as 3.")]
    [InlineData("0 1 2 3 4 5 6", "tables/opponents.json has no row 7 for OpponentType.Boss.")]
    public void A_row_out_of_place_or_missing_is_named(string ids, string? fault)
    {
        string rows = string.Join(", ", ids.Split(' ').Select(id => $$"""{ "ID": {{id}} }"""));
        DataEnemy table = Table.Parse<DataEnemy>("opponents", $$"""{ "datas": [{{rows}}] }""");

        Assert.Equal(fault, Record.Exception(() => OpponentTable.Checked(table))?.Message);
    }
}
