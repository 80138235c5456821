namespace Quorvane.Game;

/// <summary>The one draw behind every random reward table.</summary>
public static class WeightedPick
{
    extension<T>(IReadOnlyList<T> rows)
        where T : class, IWeighted
    {
        /// <summary>Null when no row has any weight.</summary>
        public T? PickWeighted() => rows.AtWeight(Chance.Range(0, rows.Sum(row => row.Weight)));

        /// <summary>The row that covers this point when the weights are laid end to end.</summary>
        public T? AtWeight(int draw) => rows.FirstOrDefault(row => (draw -= row.Weight) < 0);

        /// <summary>Independent draws, so a row may come more than once. Empty when no row has any weight.</summary>
        public List<T> PickWeighted(int count) =>
            [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => rows.PickWeighted()).OfType<T>()];
    }
}
