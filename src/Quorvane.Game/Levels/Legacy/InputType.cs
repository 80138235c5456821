namespace Quorvane.Game;

/// <summary>How an <see cref="InputController"/> steers: toward the pointer, or by as much as the pointer moves.</summary>
public enum InputType
{
    Follow,
    Point,
}
