using System.Reflection;

namespace Quorvane.Content;

/// <summary>The squares of the piece kinds, read once from the kinds themselves, where each is written whole or not at all.</summary>
public static class PieceKinds
{
    private static readonly Lazy<IReadOnlyDictionary<PieceKind, SquareAttribute>> Squares = new(Read<PieceKind>);

    private static readonly Lazy<Dictionary<string, PieceKind>> ByWriting =
        new(() => Squares.Value.ToDictionary(entry => entry.Value.Writing, entry => entry.Key));

    /// <exception cref="InvalidOperationException">A kind is not whole; the message names it.</exception>
    public static SquareAttribute SquareOf(PieceKind kind) => Squares.Value[kind];

    /// <summary>The kind that a letter or a square stands for.</summary>
    public static PieceKind? WrittenAs(string writing) => ByWriting.Value.TryGetValue(writing, out PieceKind kind) ? kind : null;

    /// <exception cref="InvalidOperationException">
    /// A kind has no square, one that a map could not tell apart, the same as another kind, or two templates. The message
    /// names it.
    /// </exception>
    public static IReadOnlyDictionary<TKind, SquareAttribute> Read<TKind>()
        where TKind : struct, Enum
    {
        Dictionary<TKind, SquareAttribute> squares = [];
        foreach (TKind kind in Enum.GetValues<TKind>())
        {
            string name = $"{typeof(TKind).Name}.{kind}";
            SquareAttribute square = typeof(TKind).GetField(kind.ToString())!.GetCustomAttribute<SquareAttribute>()
                ?? throw new InvalidOperationException(
                    $"{name} has no [Square]: give it the letter that maps write it with, and an opponent its template.");
            if (square is { Opponent: not null, Device: not null })
                throw new InvalidOperationException($"{name} names both an opponent and a device: it is one or the other.");
            if (square.Writing.Length is not (1 or 2) || Legend.TileOf(square.Writing) is not null)
                throw new InvalidOperationException($"{name} is written \"{square.Writing}\", which is no free letter or square.");
            if (squares.Where(other => other.Value.Writing == square.Writing).Select(other => (TKind?)other.Key).FirstOrDefault()
                is { } twin)
                throw new InvalidOperationException($"{name} and {typeof(TKind).Name}.{twin} are both written \"{square.Writing}\".");
            squares.Add(kind, square);
        }

        return squares;
    }
}
