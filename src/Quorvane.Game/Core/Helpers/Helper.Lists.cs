namespace Quorvane.Game;

public static partial class Helper
{
    /// <summary>Negative when <paramref name="first"/> goes before <paramref name="second"/>.</summary>
    public delegate int Compare(object first, object second);

    /// <summary>Shuffles in place and returns the list.</summary>
    public static List<T> DisruptiveList<T>(List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
            Swap(list, Chance.Range(0, list.Count), Chance.Range(0, list.Count));
        return list;
    }

    public static List<T> DisruptiveListSelf<T>(List<T> list) => DisruptiveList(list);

    public static List<T> DisruptiveListObject<T>(List<T> list) => DisruptiveList(list);

    public static List<T> SelectionSortList<T>(List<T> list, Compare compare)
        where T : notnull
    {
        for (int place = 0; place < list.Count; place++)
        {
            int smallest = place;
            for (int i = place + 1; i < list.Count; i++)
            {
                if (compare(list[i], list[smallest]) < 0)
                    smallest = i;
            }

            Swap(list, place, smallest);
        }

        return list;
    }

    /// <summary>A non-negative number of the range, whose end is left out; -1 when none is free.</summary>
    public static int RandomCustom(int first, int last, IEnumerable<int> excluded)
    {
        int from = Math.Max(first, 0);
        int[] free = [.. Enumerable.Range(from, Math.Max(last - from, 0)).Except(excluded)];
        return free.Length == 0 ? -1 : Chance.Pick(free);
    }

    /// <summary>A random element other than <paramref name="oldValue"/>, or that value when there is no other.</summary>
    public static int RandomUnduplicated(int oldValue, IEnumerable<int> list) =>
        DisruptiveListObject([.. list]).FirstOrDefault(value => value != oldValue, oldValue);

    /// <summary>A random element that is not among <paramref name="oldValues"/>, or 0 when all are.</summary>
    public static int RandomUnduplicated(IEnumerable<int> list, IReadOnlyCollection<int> oldValues) =>
        DisruptiveListObject([.. list]).FirstOrDefault(value => !oldValues.Contains(value));

    /// <summary>Reads a list such as "12.20.35"; null when any entry is not a number.</summary>
    public static List<int>? ParseIntList(string text)
    {
        List<int> numbers = [];
        foreach (string entry in text.Split('.'))
        {
            if (!int.TryParse(entry, out int number))
                return null;
            numbers.Add(number);
        }

        return numbers;
    }

    /// <summary>Searches a list such as "12.20.35", up to its first entry that is not a number.</summary>
    public static bool IsListed(int number, string list) =>
        list.Split('.').TakeWhile(entry => int.TryParse(entry, out _)).Select(int.Parse).Contains(number);

    private static void Swap<T>(List<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
