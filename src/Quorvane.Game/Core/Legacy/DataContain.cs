namespace Quorvane.Game;

/// <summary>A second container of the same tables.</summary>
public sealed class DataContain : DataContains;
