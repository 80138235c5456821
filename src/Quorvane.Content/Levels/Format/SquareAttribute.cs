namespace Quorvane.Content;

/// <summary>How a map writes a piece kind, and for an opponent, the template that stands there.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SquareAttribute(string writing) : Attribute
{
    /// <summary>A letter, which the facing follows; or the whole square, two characters, of a piece that faces nowhere.</summary>
    public string Writing { get; } = writing;

    /// <summary>The template of an opponent, which the level must be rid of to be won; null for anything else.</summary>
    public string? Opponent { get; init; }
}
