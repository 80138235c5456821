namespace Quorvane.Game;

/// <summary>A patrol waypoint.</summary>
public sealed class PointEnemy : Component
{
    public const int DefaultSweep = 60;
    public const int DefaultSwings = 2;

    public TypePoint _typePoint;

    /// <summary>The look-around swings between these two absolute headings.</summary>
    public int fromAngle = DefaultSweep;
    public int toAngle = -DefaultSweep;

    /// <summary>Swings after the first.</summary>
    public int count = DefaultSwings;

    /// <summary>
    /// No guard has reserved the point. It is free from the outset, as guards may choose before it has started.
    /// </summary>
    public bool canMove = true;
}
