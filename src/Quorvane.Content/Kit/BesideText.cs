namespace Quorvane.Content;

/// <summary>Draws an icon that shares a centred label's place just left of its letters, however long they are.</summary>
internal sealed class BesideText(Label label) : Component, IDrawModifier
{
    public const float Gap = 10;

    public void Modify(Painter painter) =>
        painter.Matrix = Matrix3x2.CreateTranslation(-((label.TextSize.X + Node.Size.X) / 2) - Gap, 0) * painter.Matrix;
}
