namespace Quorvane.Playtest;

/// <summary>The game is in a state that it must never be in.</summary>
internal sealed class SoakFault(string message) : Exception(message);
