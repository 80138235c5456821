using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>
/// An object in the scene tree. A new node is detached: none of its components' steps run until it is put under a
/// node of the scene or enters the scene itself, so a template can wire it up in any order.
/// </summary>
public sealed partial class Node : INodeOwner
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(string name = "Node", params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (Node child in children)
            child.SetParent(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Draw order in the world, higher on top; null takes the parent's. Under a canvas the tree order decides.</summary>
    public int? Order { get; set; }

    /// <summary>Opacity of this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While false, controls on and under this node still catch presses but do not react.</summary>
    public bool Interactable { get; set; } = true;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex => Siblings.IndexOf(this);

    Node INodeOwner.Node => this;

    /// <summary>Lets a template list a component where its node belongs.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Adds a component. On an active node its creation and activation steps run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActive)
        {
            component.Create();
            component.Activate();
        }

        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component that the template must have put here.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Such components on this node and under it, in tree order, skipping switched-off branches unless asked.</summary>
    public IEnumerable<T> FindBelow<T>(bool includeInactive = false) =>
        Branch(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and everything under it, in tree order.</summary>
    public List<Node> Branch(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    /// <summary>Moves the node to the end of another's children, or with null to the scene's root.</summary>
    public void SetParent(Node? parent, bool keepPlace = false)
    {
        (Vector2 position, float rotation) = keepPlace ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        isRoot = parent is null;
        Siblings.Add(this);
        if (keepPlace)
            (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>The node's place among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        Siblings.Remove(this);
        Siblings.Insert(Math.Clamp(index, 0, Siblings.Count), this);
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    private List<Node> Siblings => Parent?.children ?? Runtime.Current.Stage.Roots;

    private void Detach()
    {
        if (Parent is not null || isRoot)
            Siblings.Remove(this);
    }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (Node child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(nodes, includeInactive);
        }
    }
}
