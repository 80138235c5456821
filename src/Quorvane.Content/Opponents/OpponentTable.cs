namespace Quorvane.Content;

/// <summary>Reads the opponent table, whose rows opponents take by place, so that a row out of place is no silent swap.</summary>
public static class OpponentTable
{
    public const string Name = "opponents";

    /// <exception cref="DamagedInstallException">The table cannot be read, or fails <see cref="Checked"/>.</exception>
    public static DataEnemy Load()
    {
        DataEnemy table = Table.Load<DataEnemy>(Name);
        return Table.Checked(Name, () => Checked(table));
    }

    /// <exception cref="InvalidDataException">A row's ID is not its place, or a type has no row. The message names it.</exception>
    public static DataEnemy Checked(DataEnemy table)
    {
        foreach ((int place, DataEnemyModle row) in table.datas.Index())
        {
            if (row.ID != place)
                throw new InvalidDataException($"tables/{Name}.json, row {place + 1}: ID {row.ID}, but that row is read as {place}.");
        }

        foreach (OpponentType type in Enum.GetValues<OpponentType>())
        {
            if ((int)type >= table.datas.Count)
                throw new InvalidDataException($"tables/{Name}.json has no row {(int)type} for {nameof(OpponentType)}.{type}.");
        }

        return table;
    }
}
