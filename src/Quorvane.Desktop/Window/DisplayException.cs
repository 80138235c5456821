namespace Quorvane.Desktop;

/// <summary>There is no screen to play on. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
