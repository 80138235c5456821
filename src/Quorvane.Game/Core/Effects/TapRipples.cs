namespace Quorvane.Game;

/// <summary>Rings that spread and fade. They are drawn in screen units, so that they show over popups too.</summary>
public sealed class TapRipples : Component
{
    private const float Seconds = 0.35f;
    private const float FirstScale = 0.25f;

    public Template ripple = null!;

    /// <summary>A ring that has faded out is used again.</summary>
    public void Emit(Vector2 position)
    {
        if (!Node.IsActive)
            return;

        Node ring = FindIdle() ?? ripple.Spawn(Node);
        ring.At(position).Scaled(FirstScale).Faded(1).SetActive(true);
        ring.ScaleTo(1, Seconds).Unscaled();
        ring.FadeTo(0, Seconds, Ease.InQuad).Unscaled().Then(() => ring.SetActive(false));
    }

    private Node? FindIdle()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].ActiveSelf)
                return Node.Children[i];
        }

        return null;
    }
}
