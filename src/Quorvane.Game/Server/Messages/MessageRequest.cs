namespace Quorvane.Game;

/// <summary>A message from the client to the server.</summary>
public abstract class MessageRequest : MessageBase;
