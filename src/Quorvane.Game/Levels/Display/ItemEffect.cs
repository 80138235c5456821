namespace Quorvane.Game;

/// <summary>An icon with an amount, which the fly effects take from a pool.</summary>
public sealed class ItemEffect : Component
{
    public Image icon = null!;
    public Label txtValue = null!;
}
