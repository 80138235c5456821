using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Flat triangles of one colour, in the node's own space.</summary>
public sealed class MeshVisual : Visual
{
    public List<Vector2> Vertices { get; } = [];

    /// <summary>Three vertex indices to a triangle.</summary>
    public List<int> Triangles { get; } = [];

    protected internal override void Draw(Painter painter)
    {
        if (Triangles.Count == 0)
            return;

        SKPoint[] corners = [.. Triangles.Select(index => (SKPoint)Vertices[index])];
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, colors: null);
        painter.Canvas.DrawVertices(mesh, SKBlendMode.Modulate, painter.Paint(Color));
    }
}
