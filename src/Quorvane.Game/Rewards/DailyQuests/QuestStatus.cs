namespace Quorvane.Game;

/// <summary>The state of one of the daily quest's chests.</summary>
public enum QuestStatus
{
    Doing = 0,

    /// <summary>Reached, and not opened yet.</summary>
    Finished = 1,
    Claimed = 2,
}
