/*
 * Position, size, scale, rotation and the other single values all funnel into the private Set,
 * which assigns to owner.Node and hands back the receiver as its own type T, so a chain begun on a
 * component goes on as that component. Changes take effect at once and in call order, so a later
 * call for the same property replaces the earlier value. With and Holding return the receiver too,
 * but loop over their items themselves.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>Chainable setters that let a template read as the tree it builds. Each works on a node or a component.</summary>
public static class NodeBuilding
{
    /// <summary>False for null and for anything that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this INodeOwner? owner) => owner is { IsDestroyed: false };

    extension<T>(T owner)
        where T : INodeOwner
    {
        public T At(float x, float y) => owner.At(new Vector2(x, y));

        // Relative to the parent. Template.Spawn gets a global place by calling this on a detached
        // node, then parenting it with keepPlace.
        public T At(Vector2 position) => owner.Set(position, static (node, value) => node.LocalPosition = value);

        public T Sized(float side) => owner.Sized(side, side);

        public T Sized(float width, float height) => owner.Sized(new Vector2(width, height));

        public T Sized(Vector2 size) => owner.Set(size, static (node, value) => node.Size = value);

        public T Scaled(float scale) => owner.Scaled(scale, scale);

        public T Scaled(float x, float y) => owner.Set(new Vector2(x, y), static (node, value) => node.LocalScale = value);

        public T Rotated(float degrees) => owner.Set(degrees, static (node, value) => node.LocalRotation = value);

        public T Faded(float alpha) => owner.Set(alpha, static (node, value) => node.Alpha = value);

        public T Named(string name) => owner.Set(name, static (node, value) => node.Name = value);

        public T Tagged(string tag) => owner.Set(tag, static (node, value) => node.Tag = value);

        public T OnLayer(int layer) => owner.Set(layer, static (node, value) => node.Layer = value);

        public T Ordered(int order) => owner.Set(order, static (node, value) => node.Order = value);

        public T Inactive() => owner.Set(false, static (node, value) => node.SetActive(value));

        /// <summary>Adds components to the same node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (Component component in components)
                owner.Node.Add(component);
            return owner;
        }

        /// <summary>Adds children.</summary>
        public T Holding(params IEnumerable<Node> children)
        {
            // The sequence is walked here, once, so a lazy query builds its nodes during this
            // call.
            foreach (Node child in children)
                child.SetParent(owner.Node);
            return owner;
        }

        // The value is passed in rather than captured, which lets the callers' lambdas be static
        // and need no closure.
        private T Set<TValue>(TValue value, Action<Node, TValue> assign)
        {
            assign(owner.Node, value);
            return owner;
        }
    }
}
