namespace Quorvane.Game;

/// <summary>Queries over tile maps.</summary>
public static class Commons
{
    /// <summary>The tiles of that type in a map indexed [y, x], row by row from the lowest.</summary>
    public static T[] GetTiles<T>(object?[,] tilemap) => [.. tilemap.OfType<T>()];
}
