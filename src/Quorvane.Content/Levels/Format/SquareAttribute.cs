namespace Quorvane.Content;

/// <summary>How a map writes a piece kind, and for an opponent or a device, the template that stands there.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SquareAttribute(string writing) : Attribute
{
    /// <summary>A letter, which the facing follows; or the whole square, two characters, of a piece that faces nowhere.</summary>
    public string Writing { get; } = writing;

    /// <summary>The template of an opponent, which the level must be rid of to be won; null for anything else.</summary>
    public string? Opponent { get; init; }

    /// <summary>
    /// The template of a device, such as a camera, which watches but is not fought. It hangs on the wall behind its
    /// square, toward which it faces away. Null for anything else.
    /// </summary>
    public string? Device { get; init; }

    /// <summary>The template that stands on the square, if the kind is built from one.</summary>
    public string? Template => Opponent ?? Device;
}
