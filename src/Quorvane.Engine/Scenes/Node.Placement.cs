namespace Quorvane.Engine;

public sealed partial class Node
{
    /// <summary>The node's centre, relative to its parent's centre.</summary>
    public Vector2 LocalPosition { get; set; }

    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The box, centred on the node, that its image or text fills and that its control reacts in.</summary>
    public Vector2 Size { get; set; }

    /// <summary>In world units, or under a canvas in screen units.</summary>
    public Vector2 Position
    {
        get => Parent?.ToGlobal(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>The direction that the node faces.</summary>
    public Vector2 Up => Geometry.Forward(Rotation);

    public Vector2 Right => Vector2.UnitX.Turned(Rotation);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            Vector2 x = new Vector2(LocalScale.X, 0).Turned(LocalRotation);
            Vector2 y = new Vector2(0, LocalScale.Y).Turned(LocalRotation);
            return new Matrix3x2(x.X, x.Y, y.X, y.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    public Vector2 ToGlobal(Vector2 local)
    {
        for (Node? node = this; node is not null; node = node.Parent)
            local = (local * node.LocalScale).Turned(node.LocalRotation) + node.LocalPosition;
        return local;
    }

    /// <summary>A node that is scaled to nothing maps every point to its centre.</summary>
    public Vector2 ToLocal(Vector2 global)
    {
        Vector2 offset = ((Parent?.ToLocal(global) ?? global) - LocalPosition).Turned(-LocalRotation);
        return LocalScale.X == 0 || LocalScale.Y == 0 ? Vector2.Zero : offset / LocalScale;
    }

    /// <summary>Whether a global point lies in the node's box.</summary>
    public bool Contains(Vector2 global)
    {
        Vector2 offset = Vector2.Abs(ToLocal(global));
        return offset.X <= Size.X / 2 && offset.Y <= Size.Y / 2 && Scale is { X: not 0, Y: not 0 };
    }
}
