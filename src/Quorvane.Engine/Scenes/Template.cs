namespace Quorvane.Engine;

/// <summary>A recipe for a tree of nodes. Pools use the template object itself as their key.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A fully wired, detached copy: none of its steps has run.</summary>
    public Node Build() => build().Named(name);

    /// <summary>Puts a copy under <paramref name="parent"/>, or at the scene's root.</summary>
    public Node Spawn(Node? parent = null)
    {
        Node node = Build();
        node.SetParent(parent);
        return node;
    }

    public T Spawn<T>(Node? parent = null)
        where T : class => Spawn(parent).Get<T>();

    /// <summary>Spawns at a global place, which the creation steps already see.</summary>
    public Node Spawn(Vector2 position, float rotation, Node? parent = null)
    {
        Node node = Build().At(position).Rotated(rotation);
        node.SetParent(parent, keepPlace: true);
        return node;
    }
}
