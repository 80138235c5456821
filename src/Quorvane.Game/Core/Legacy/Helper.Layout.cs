namespace Quorvane.Game;

public static partial class Helper
{
    private const int FirstLongRow = 5;

    private static readonly int[][] ShortLayouts =
        [[], [1], [2], [1, 2], [2, 2], [1, 2, 2], [1, 2, 2, 1], [1, 2, 2, 2], [1, 2, 3, 2], [1, 2, 3, 3], [2, 3, 3, 2]];

    /// <summary>Splits a count of items into the row lengths of a roundish cluster.</summary>
    public static List<int> SetPos(int count, int largestRow) => count < ShortLayouts.Length
        ? [.. ShortLayouts[Math.Max(count, 0)]]
        : [.. PosHandle(count / 2, largestRow), .. Enumerable.Reverse(PosHandle(count - (count / 2), largestRow))];

    /// <summary>One half of a large cluster: rows that grow towards its middle.</summary>
    public static List<int> PosHandle(int count, int largestRow)
    {
        List<int> rows = [];
        for (int row = FirstLongRow; row <= count; row += row < largestRow ? 1 : 0)
        {
            rows.Add(row);
            count -= row;
        }

        if (count > rows.Count)
        {
            rows.Insert(count < FirstLongRow ? 0 : rows.Count, count);
            return rows;
        }

        for (int i = 0; i < count; i++)
            rows[i]++;
        return rows;
    }

    /// <summary>Cuts the number towards zero after so many decimal digits.</summary>
    public static float DecimalRounding(float number, int digits) => MathF.Round(number, digits, MidpointRounding.ToZero);

    public static int gcd(int a, int b) => b == 0 ? a : gcd(b, a % b);

    public static bool IsFourThreeAspect() => HasAspect(3, 4);

    public static bool IsSixteenNineAspect() => HasAspect(9, 16);

    private static bool HasAspect(int width, int height)
    {
        int divisor = gcd(Screen.Width, Screen.Height);
        return Screen.Width / divisor == width && Screen.Height / divisor == height;
    }
}
