namespace Quorvane.Game;

/// <summary>How a <see cref="DragUI"/> follows the pointer.</summary>
public enum TypeDrag
{
    All,
    X_axis,
    Y_axis,
    Limit,
    All_delta,
}
