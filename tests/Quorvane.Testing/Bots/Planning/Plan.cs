namespace Quorvane.Testing;

/// <summary>A route from where the player will be when the next press lands, and whom to charge from its end.</summary>
internal sealed record Plan(IReadOnlyList<Vector2> Route, Sighting? Prey);
