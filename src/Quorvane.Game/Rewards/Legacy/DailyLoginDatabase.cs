namespace Quorvane.Game;

/// <summary>The earlier daily gift's table, in day order.</summary>
public sealed class DailyLoginDatabase
{
    public List<DailyLogin> prizeList = [];
}
