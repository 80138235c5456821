namespace Quorvane.Content;

/// <summary>A square of a map, counted as the file reads: from the top left.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public Cell Up => this with { Row = Row - 1 };

    public Cell Down => this with { Row = Row + 1 };

    public Cell Left => this with { Column = Column - 1 };

    public Cell Right => this with { Column = Column + 1 };

    public Cell[] Neighbours => [Up, Down, Left, Right];

    /// <summary>The record's own text would print its neighbours, and theirs, without end.</summary>
    public override string ToString() => $"({Column}, {Row})";
}
