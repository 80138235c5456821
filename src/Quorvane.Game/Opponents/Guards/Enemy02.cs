namespace Quorvane.Game;

/// <summary>The slow guard. It gives up tracking as soon as it loses the player.</summary>
public sealed class Enemy02 : Guard
{
    private const float SlowSpeed = 0.35f;

    protected override void InitInfo()
    {
        timeTrackPlayer = 0;
        defaultSpeed = SlowSpeed;
        base.InitInfo();
    }

    protected override void BeforeWander() => ResumeMove();
}
