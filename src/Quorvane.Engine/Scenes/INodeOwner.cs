namespace Quorvane.Engine;

/// <summary>A node, or a component standing for its node, so that one helper serves both.</summary>
public interface INodeOwner
{
    Node Node { get; }

    bool IsDestroyed { get; }
}
