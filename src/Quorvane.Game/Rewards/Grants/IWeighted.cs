namespace Quorvane.Game;

/// <summary>A row of a random reward table.</summary>
public interface IWeighted
{
    /// <summary>The row's chance, relative to the other rows.</summary>
    int Weight { get; }
}
