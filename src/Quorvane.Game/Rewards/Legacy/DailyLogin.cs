namespace Quorvane.Game;

/// <summary>One day's gift.</summary>
public sealed class DailyLogin
{
    public int Day_ID;
    public DailyLoginType dailyLoginType;
    public int itemNum;
    public Sprite? itemSprite;
    public TypeItem typeGift;

    /// <summary>Only items are granted.</summary>
    public enum DailyLoginType
    {
        Item = 0,
        Event = 1,
    }
}
