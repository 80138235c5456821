namespace Quorvane.Engine;

/// <summary>Puts a grid into the scene. Seekers use the one that was activated last.</summary>
public sealed class NavArea(NavGrid grid) : Component
{
    /// <summary>The grid that seekers walk on, for queries that must be answered at once.</summary>
    public static NavGrid? ActiveGrid => Runtime.Current.Navigation.Grids is [.., var latest] ? latest : null;

    public NavGrid Grid => grid;

    protected override void Activated() => Runtime.Current.Navigation.Grids.Add(grid);

    protected override void Deactivated() => Runtime.Current.Navigation.Grids.Remove(grid);
}
