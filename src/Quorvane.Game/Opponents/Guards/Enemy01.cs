namespace Quorvane.Game;

/// <summary>The standard guard.</summary>
public class Enemy01 : Guard
{
    protected override void BeforeWander() => StopSeeker();
}
