namespace Quorvane.Game;

/// <summary>Gives a request its message name and the socket event that it travels on.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class MessageAttribute(string name, string route = MessageBase.DefaultRoute, bool log = true) : Attribute
{
    public string Name => name;

    public string Route => route;

    public bool Log => log;
}
