namespace Quorvane.Content;

/// <summary>The draw order of what stands in a level, from the floor, at 0 or below, upward.</summary>
public static class WorldOrder
{
    public const int Cones = 10;
    public const int Items = 20;
    public const int Opponents = 30;
    public const int Player = 40;
    public const int Shots = 50;
    public const int Effects = 60;
    public const int Overhead = 70;
    public const int Marks = 80;
}
