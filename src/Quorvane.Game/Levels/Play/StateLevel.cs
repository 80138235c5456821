namespace Quorvane.Game;

/// <summary>Where a level stands. The player is steered only while it is playing.</summary>
public enum StateLevel
{
    Playing,

    /// <summary>The player is dead, or the app has just been interrupted.</summary>
    Pause,
    End,
}
