namespace Quorvane.Game;

/// <summary>What a guard does on reaching a waypoint.</summary>
public enum TypePoint
{
    Normal = 0,

    /// <summary>A guard that arrives here looks around.</summary>
    CheckPoint = 1,
}
