/*
 * Draws a frame by walking the tree once and then drawing what was found. Collect passes matrix,
 * opacity and order down from the roots, and files visuals outside a canvas in one list and
 * canvases in another. After sorting, the world's visuals are drawn singly through the camera,
 * while each canvas is walked again by DrawBranch, so that modifiers and clips reach everything
 * below them. Both paths end in DrawVisual, which sets up the painter shared by them all.
 */
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Draws the live tree: the world through the main camera by node order, then the canvases by sorting order.</summary>
public sealed class Renderer
{
    private readonly Painter painter = new();
    private readonly List<Item> world = [];
    private readonly List<Item> canvases = [];

    /// <summary>Fills a target of this many pixels, with black bars where its shape differs from the screen's.</summary>
    public static void Draw(SKCanvas canvas, int width, int height) =>
        Runtime.Local<Renderer>().Draw(canvas, new Viewport(width, height));

    /// <summary>
    /// List.Sort is not stable, so equal orders are settled by the number given at collection,
    /// which keeps tree order: parents before children, earlier siblings first.
    /// </summary>
    private static int InDrawOrder(Item a, Item b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Number - b.Number;

    private void Draw(SKCanvas canvas, Viewport viewport)
    {
        world.Clear();
        canvases.Clear();
        foreach (Node root in Runtime.Current.Stage.Roots)
            Collect(root, Matrix3x2.Identity, alpha: 1, order: 0, onCanvas: false);
        world.Sort(InDrawOrder);
        canvases.Sort(InDrawOrder);

        painter.Begin(canvas, viewport.Density);
        int saved = canvas.Save();
        canvas.ResetMatrix();
        // A gap of a pixel or less counts as none. Otherwise the whole target is blackened before
        // the clip is set, and the background's Clear below, which respects the clip, leaves the
        // bars black.
        if (viewport.Area.Width < viewport.Width - 1 || viewport.Area.Height < viewport.Height - 1)
        {
            canvas.Clear(SKColors.Black);
            canvas.ClipRect(viewport.Area);
        }

        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
        if (Camera.Main is { } camera)
        {
            // Matrices apply from left to right: the camera's position moves to the origin first,
            // so that zoom works about the middle of the view.
            painter.View = Matrix3x2.CreateTranslation(-camera.Node.Position)
                * Matrix3x2.CreateScale(camera.Zoom) * viewport.ScreenToPixels;
            foreach (Item item in world)
                DrawVisual((Visual)item.Component, item.Matrix * painter.View, item.Alpha, greyed: false);
        }

        // Canvases leave out the camera, so they are drawn even when there is none.
        painter.View = viewport.ScreenToPixels;
        foreach (Item item in canvases)
            DrawBranch(item.Component.Node, item.Matrix * painter.View, item.Alpha, greyed: false);
        canvas.RestoreToCount(saved);
    }

    private void Collect(Node node, Matrix3x2 matrix, float alpha, int order, bool onCanvas)
    {
        if (!node.IsActive || node.Alpha <= 0)
            return;

        if (node.Find<Canvas>() is { } canvas)
        {
            // Stored before this node's own matrix and opacity are applied, because DrawBranch
            // starts at this node and applies them itself; later they would count twice.
            canvases.Add(new Item(canvas, matrix, alpha, canvas.SortingOrder, canvases.Count));
            onCanvas = true;
        }

        matrix = node.LocalMatrix * matrix;
        alpha *= node.Alpha;
        // A node without an order takes its nearest ancestor's.
        order = node.Order ?? order;
        for (int i = 0; !onCanvas && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { Enabled: true } visual)
                world.Add(new Item(visual, matrix, alpha, order, world.Count));
        }

        // Children are visited even under a canvas, to find canvases nested there.
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], matrix, alpha, order, onCanvas);
    }

    private void DrawBranch(Node node, Matrix3x2 matrix, float alpha, bool greyed)
    {
        if (!node.IsActive || node.Alpha <= 0)
            return;

        matrix = node.LocalMatrix * matrix;
        alpha *= node.Alpha;
        // A clip that a modifier sets on the canvas must last through the children and end with
        // this branch.
        int saved = painter.Canvas.Save();
        for (int i = 0; i < node.Components.Count; i++)
        {
            // Modifiers run before any visual of the node, wherever they stand among its
            // components, and each starts from what the one before it left.
            if (node.Components[i] is IDrawModifier modifier and Component { Enabled: true })
            {
                (painter.Matrix, painter.Alpha, painter.Greyed) = (matrix, alpha, greyed);
                modifier.Modify(painter);
                (matrix, alpha, greyed) = (painter.Matrix, painter.Alpha, painter.Greyed);
            }
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { Enabled: true } visual)
                DrawVisual(visual, matrix, alpha, greyed);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            // A nested canvas has its own entry in the list; drawing it here too would show it
            // twice and ignore its sorting order.
            if (node.Children[i].Find<Canvas>() is null)
                DrawBranch(node.Children[i], matrix, alpha, greyed);
        }

        painter.Canvas.RestoreToCount(saved);
    }

    private void DrawVisual(Visual visual, Matrix3x2 matrix, float alpha, bool greyed)
    {
        // A scale of zero on either axis flattens the drawing to nothing.
        if (matrix.GetDeterminant() == 0)
            return;

        (painter.Matrix, painter.Alpha, painter.Greyed) = (matrix, alpha, greyed);
        // The job carries what the lambda needs, so it captures nothing and can be reused for each
        // visual.
        Guarded.Run((visual, painter), static job => job.visual.Draw(job.painter));
    }

    private readonly record struct Item(Component Component, Matrix3x2 Matrix, float Alpha, int Order, int Number);
}
