namespace Quorvane.Game;

/// <summary>An event that waits to be uploaded.</summary>
public record struct EventStreamData(string? Event_Name, Dictionary<string, object?>? Data);
