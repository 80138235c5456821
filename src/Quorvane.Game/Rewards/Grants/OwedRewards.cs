using System.Text.Json;

namespace Quorvane.Game;

/// <summary>
/// What the player has earned but not yet been paid. A screen records it in the same frame as it takes the reward's
/// source, and settles it in the frame that pays; both frames are saved. A screen goes with its scene, so whatever is
/// still owed when a scene starts would never be paid otherwise, and is paid then.
/// </summary>
public static class OwedRewards
{
    public const string Key = "owed_rewards";

    public static IReadOnlyList<OwedEntry> Entries => Read().entries;

    /// <summary>Records <paramref name="items"/> as owed, in place of what entry <paramref name="id"/> owed before.</summary>
    /// <returns>The id by which to settle or change the entry.</returns>
    public static int Owe(IEnumerable<OwedItem> items, int? id = null)
    {
        OwedLedger ledger = Read();
        int entryId = id ?? ++ledger.lastId;
        ledger.entries.RemoveAll(entry => entry.id == entryId);
        List<OwedItem> owed = [.. items.Where(owedItem => owedItem.amount != 0)];
        if (owed.Count > 0)
            ledger.entries.Add(new OwedEntry { id = entryId, items = owed });
        Write(ledger);
        return entryId;
    }

    /// <summary>The caller pays the entry in this frame.</summary>
    public static void Settle(int? id)
    {
        OwedLedger ledger = Read();
        if (id is { } known && ledger.entries.RemoveAll(entry => entry.id == known) > 0)
            Write(ledger);
    }

    /// <summary>Pays everything owed and forgets it, in one saved frame.</summary>
    public static void PayAll()
    {
        OwedLedger ledger = Read();
        if (ledger.entries.Count == 0)
            return;

        Write(new OwedLedger { lastId = ledger.lastId });
        foreach (OwedItem owed in ledger.entries.SelectMany(entry => entry.items))
        {
            Log.Info($"Paying what was owed: {owed}");
            owed.Pay();
        }
    }

    /// <summary>
    /// Item by item, as the save is read: a hand-edited or half-damaged ledger owes whatever still reads as an item, and
    /// its ids go on from the largest that it names.
    /// </summary>
    private static OwedLedger Read()
    {
        var ledger = new OwedLedger();
        if (Stored.ParseJsonTree(Saves.GetString(Key)) is not { ValueKind: JsonValueKind.Object } stored)
            return ledger;

        ledger.lastId = IntOf(stored, nameof(OwedLedger.lastId)) ?? 0;
        foreach (JsonElement entry in ListOf(stored, nameof(OwedLedger.entries)))
        {
            if (IntOf(entry, nameof(OwedEntry.id)) is not { } entryId)
                continue;

            List<OwedItem> items = [];
            foreach (JsonElement item in ListOf(entry, nameof(OwedEntry.items)))
            {
                if (Stored.TryParseEntry(item, out OwedItem? owed))
                    items.Add(owed);
            }

            ledger.entries.Add(new OwedEntry { id = entryId, items = items });
            ledger.lastId = Math.Max(ledger.lastId, entryId);
        }

        return ledger;
    }

    private static int? IntOf(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out JsonElement value)
        && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) ? number : null;

    private static IEnumerable<JsonElement> ListOf(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out JsonElement list) && list.ValueKind == JsonValueKind.Array ? list.EnumerateArray() : [];

    private static void Write(OwedLedger ledger) => Stored.SaveString(Key, Stored.ToJson(ledger));
}
