/*
 * Keys the timers of TimerEventController, which holds at most one per name.
 */
namespace Quorvane.Game;

/// <summary>The named one-shot timers.</summary>
public enum TimerEventName
{
    None = 0,
    START_PLAY_ITEM_DRONE = 1,
    START_PLAY_ITEM_CRAZY = 2,
    START_PLAY_ITEM_INVISIBLE = 3,
    START_PLAY_ITEM_HEALTH = 4,
}
