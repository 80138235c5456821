/*
 * Tallies visits by name for the soak's closing report. Look counts a layer only if it was absent
 * at the previous look, so a popup that stays open is one visit; Count also takes tallies that are
 * not layers, such as a bot's win.
 */
namespace Quorvane.Playtest;

/// <summary>Counts the visits to each scene and popup, to show that the soak gets everywhere.</summary>
internal sealed class Coverage
{
    private readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    private string[] showing = [];

    public void Look()
    {
        string[] layers = [.. Situation.Layers()];
        // Going from [home, A] to [home, A, B] counts B alone.
        foreach (string layer in layers.Except(showing))
            Count(layer);
        showing = layers;
    }

    public void Count(string what) => visits[what] = visits.GetValueOrDefault(what) + 1;

    public override string ToString()
    {
        IEnumerable<string> missed = typeof(BaseBox).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseBox)) && !type.IsAbstract && !visits.ContainsKey(type.Name))
            .Select(type => type.Name);
        return $"reached: {string.Join(", ", visits.Select(visit => $"{visit.Key} {visit.Value}"))}\n"
            + $"not reached (some are opened by nothing): {string.Join(", ", missed.Order())}";
    }
}
