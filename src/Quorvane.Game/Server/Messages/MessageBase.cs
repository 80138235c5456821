using System.Reflection;

namespace Quorvane.Game;

/// <summary>Any message to or from the game server. Public members go on the wire under their declared names.</summary>
public abstract class MessageBase
{
    public const string DefaultRoute = "msg";

    protected MessageBase()
    {
        if (GetType().GetCustomAttribute<MessageAttribute>() is { } message)
            (Name, Log, Route) = (message.Name, message.Log, message.Route);
    }

    public string? Name { get; set; }

    public bool Log { get; set; }

    public string Route { get; set; } = DefaultRoute;
}
