namespace Quorvane.Game;

/// <summary>The envelope that a request travels in.</summary>
public sealed class MessageData : MessageBase
{
    public MessageData(MessageBase body) => (Body, Name, Route) = (body, body.Name, body.Route);

    public object? Body { get; set; }
}
