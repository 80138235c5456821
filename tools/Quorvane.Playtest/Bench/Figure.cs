namespace Quorvane.Playtest;

/// <summary>A measurement, and the most that it should be.</summary>
internal readonly record struct Figure(string Name, double Value, double? Goal = null);
