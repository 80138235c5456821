namespace Quorvane.Game;

/// <summary>Lowers its node by the share of the screen that a notch takes.</summary>
public sealed class SafeAreaTop : Component
{
    protected override void Created() =>
        Node.LocalPosition -= new Vector2(0, Node.Size.Y * (Screen.Height - Screen.SafeAreaTop) / Screen.Height);
}
